namespace SixthSlice.Game.Waiting;

/// <summary>What a home page shows until its owner's page is built: its picture and its name on a card.</summary>
public static class WaitingPage
{
    /// <summary>A placeholder that fills its page.</summary>
    public static Node Build(Sprite picture, string titleKey) => new Node("WaitingPage").Fill().With(
        new Image(Skins.Card(Livery.Classic)).Sized(860, 640).At(0, 60).With(
            Kit.Hero(picture, size: 280).At(0, 80),
            Kit.Heading(titleKey, size: 64).Sized(760, 90).At(0, -170),
            Kit.Body("coming_soon", size: 42).Sized(760, 70).At(0, -250)));
}
