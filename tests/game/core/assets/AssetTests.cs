/*
 * Checks what AssetManager and MonoHelper return for picture codes, and that effects are reused.
 * Codes may be flag names, avatar numbers or encoded photos, and one that cannot be used must lead
 * to a default picture instead of an error.
 */
namespace SixthSlice.Tests.Core;

public sealed class AssetTests : CoreTest
{
    private static AssetManager Assets => AssetManager.Instance;

    [GameFact]
    public void Codes_from_other_players_give_a_picture_whatever_they_hold()
    {
        Pictures.Register();
        Start();

        Assert.NotSame(Assets.GetCountryFlag("us"), Assets.GetCountryFlag("FR"));
        // US shows that case does not matter. The others, among them a path out of the folder,
        // fall back to the same flag.
        string?[] fallingBack = ["US", "zz", "../Avatar/1", null];
        Assert.All(fallingBack, code => Assert.Same(Assets.GetCountryFlag("us"), Assets.GetCountryFlag(code)));

        // The last entry is proper Base64, but its bytes are no picture, so decoding the text is
        // not enough to accept it.
        string?[] unusable = [null, "", "../x", "this is not Base64!", Convert.ToBase64String(new byte[30])];
        Assert.All(unusable, code => Assert.Same(Assets.TextureIcon, MonoHelper.GetTextureAvatar(code)));
        Assert.Same(Assets.GetAvatarTexture("3"), MonoHelper.GetTextureAvatar("3"));

        // A photo comes back cut to a disc, as wide as it was tall.
        var uploaded = MonoHelper.GetStringTexture(new Sprite(12, 7, _ => { }));
        Assert.Equal(new Vector2(7, 7), MonoHelper.GetTextureAvatar(uploaded).Size);
    }

    [GameFact]
    public void An_effect_plays_for_a_second_and_is_then_used_again()
    {
        Start();
        var puff = Assets.GetFxPut(Vector3.UnitX);
        Game.Wait(0.2f);
        Assert.True(puff.GetInChildren<ParticleSystem>()!.Count > 0);

        // Together with the wait before, this makes 1.1 seconds, just past the effect's life.
        Game.Wait(0.9f);
        Assert.False(puff.IsActiveInHierarchy);

        Assert.Same(puff, Assets.GetFxPut(Vector3.UnitZ));
        Game.Wait(0.2f);
        // A reused effect has to move to the new place and give off particles again, not merely be
        // switched on.
        Assert.True(puff.Position == Vector3.UnitZ && puff.GetInChildren<ParticleSystem>()!.Count > 0);
    }
}
