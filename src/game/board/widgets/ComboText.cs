namespace SixthSlice.Game.Board.Widgets;

/// <summary>The "Combo x3" badge that pops up over a finished cake, floats a little and goes back to the pool.</summary>
public sealed class ComboText : Component
{
    /// <summary>The recipe of a badge, for the pool; it belongs under a canvas.</summary>
    public static readonly Template<ComboText> Template = new("ComboText", () => new ComboText());

    private const float Seconds = 1.25f;
    private const float Width = 400;

    private static readonly Vector3 AbovePlate = new(0, 0.5f, 0);

    private readonly Label _damageText = new("", Theme.Outlined(84) with { LineSpacing = 0.82f }) { IsRich = true };

    private ComboText()
    {
        var group = new Group();
        var badge = new Node("Badge").And(group).With(
            new Image(Skins.Glow) { Color = Tone.Honey.Light }.Sized(Width * 1.2f), _damageText.Sized(Width, 300));
        this.With(badge).And(new Animator(new Clip(Seconds)
            .Track(scale => badge.Scale = scale, (0, 0), (0.14f, 1.25f), (0.26f, 0.94f), (0.36f, 1), (1, 1), (Seconds, 0.8f))
            .Track(angle => badge.Angle = angle, (0, -18), (0.16f, 9), (0.34f, 4))
            .Track(rise => badge.At(0, rise), (0, 0), (0.3f, 60), (1, 80), (Seconds, 140))
            .Track(alpha => group.Alpha = alpha, (1, 1), (Seconds, 0))
            .Event(Seconds, OnDespawn)));
    }

    /// <summary>Shows the length of the combo and plays its note.</summary>
    public void SetCombo(int combo)
    {
        _damageText.Text = $"{Tag("combo")}\n{Tag("x")}{string.Concat($"{combo}".Select(digit => Tag($"{digit}")))}";
        Sounds.SoundCombo(combo);

        static string Tag(string name) => $"<sprite=\"{name}\" index=0>";
    }

    /// <summary>Puts the badge over a point of the table, but never partly off the screen.</summary>
    public void PlaceOver(Vector3 position)
    {
        var point = Camera.Main!.WorldToScreen(position + AbovePlate);
        var reach = (Screen.Size.X - Width) / 2;
        Node.Position = new Vector3(Math.Clamp(point.X, -reach, reach), point.Y, 0);
    }

    private void OnDespawn() => Pool.Despawn(this);
}
