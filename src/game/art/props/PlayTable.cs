namespace SixthSlice.Game.Art.Props;

/// <summary>The furniture of the mini-game: the tray that props are tapped into, the tray of the drop levels, and the bubble.</summary>
public static class PlayTable
{
    /// <summary>The distance between the middles of neighbouring slots of the tray.</summary>
    public const float SlotPitch = 1;

    /// <summary>The number of slots.</summary>
    public const int Slots = 7;

    private static readonly Material Wood = new() { Gloss = 0.35f };
    private static readonly Material Porcelain = new() { Gloss = 0.7f, Emission = new Color(0.05f, 0.05f, 0.05f) };
    private static readonly Material Glass = new() { Gloss = 0.9f, Blend = Blend.Transparent, Emission = new Color(0.1f, 0.1f, 0.12f) };

    private static readonly Mesh TrayMesh = Mesh.Deferred(BuildTray);
    private static readonly Mesh FloorMesh = Mesh.Deferred(BuildFloor);
    private static readonly Mesh BubbleMesh = Mesh.Deferred(BuildBubble);
    private static readonly Mesh CentreMesh = Mesh.Deferred(BuildCentre);

    /// <summary>The tray of seven slots, lying along x and seen from above, its top at y = 0.</summary>
    public static MeshRenderer Tray() => new(TrayMesh, Wood);

    /// <summary>The board with rims of the drop levels, its top at y = 0, covering x -3..3 and z -2..4.</summary>
    public static MeshRenderer Floor() => new(FloorMesh, Wood);

    /// <summary>A glass ball of radius 1, which the props of a sphere level fill.</summary>
    public static MeshRenderer Bubble() => new(BubbleMesh, Glass);

    /// <summary>The iced ball of radius 1 that the pile of a centre level gathers around.</summary>
    public static MeshRenderer Centre() => new(CentreMesh, Porcelain);

    private static Mesh BuildTray()
    {
        var mesh = new MeshBuilder().Shaded((_, normal, color) => color.Darker(0.12f * (1 - normal.Y)));
        var width = Slots * SlotPitch + 0.36f;
        mesh.Painted(Tone.Caramel.Dark).At(0, -0.36f, 0).RoundedBox(new Vector3(width, 0.36f, 1.3f), 0.16f);
        mesh.Painted(Tone.Caramel.Base).At(0, -0.1f, 0).RoundedBox(new Vector3(width - 0.08f, 0.12f, 1.22f), 0.1f);
        foreach (var slot in Enumerable.Range(0, Slots))
        {
            var x = (slot - (Slots - 1) / 2f) * SlotPitch;
            mesh.Painted(Tone.Cream.Base).At(x, -0.06f, 0).Cylinder(0.44f, 0.06f, bevel: 0.025f, sides: 28);
            mesh.Painted(Tone.Cream.Dark).At(x, 0, 0).Cylinder(0.36f, 0.015f, bevel: 0.006f, sides: 28);
        }
        return mesh.Build();
    }

    private static Mesh BuildFloor()
    {
        var mesh = new MeshBuilder().Shaded((_, normal, color) => color.Darker(0.15f * (1 - normal.Y)));
        mesh.Painted(Tone.Caramel.Base).At(0, -0.3f, 1).RoundedBox(new Vector3(6.6f, 0.3f, 6.6f), 0.12f);
        mesh.Painted(Tone.Cream.Base).At(0, -0.02f, 1).RoundedBox(new Vector3(6.1f, 0.04f, 6.1f), 0.02f);
        foreach (var (x, z, width, depth) in (ReadOnlySpan<(float, float, float, float)>)
            [(0, -2.15f, 6.6f, 0.3f), (0, 4.15f, 6.6f, 0.3f), (-3.15f, 1, 0.3f, 6.6f), (3.15f, 1, 0.3f, 6.6f)])
        {
            mesh.Painted(Tone.Caramel.Dark).At(x, -0.1f, z).RoundedBox(new Vector3(width, 0.5f, depth), 0.12f);
        }
        return mesh.Build();
    }

    private static Mesh BuildBubble()
    {
        var mesh = new MeshBuilder();
        mesh.Painted(point => Color.Lerp(Color.Hex(0xFFE3EE, alpha: 0.16f), Color.Hex(0xFFFFFF, alpha: 0.3f), (point.Y + 1) / 2)).Sphere(1, sides: 40);
        mesh.Painted(Color.Hex(0xFFFFFF, alpha: 0.3f)).Torus(1, 0.02f, sides: 48, tubeSides: 8);
        mesh.Painted(Color.Hex(0xFFFFFF, alpha: 0.7f)).At(-0.42f, 0.62f, -0.5f).Scaled(0.16f, 0.1f, 0.16f).Sphere(1, sides: 16);
        return mesh.Build();
    }

    private static Mesh BuildCentre()
    {
        var mesh = new MeshBuilder().Shaded((_, normal, color) => color.Darker(0.1f * (1 - normal.Y)));
        mesh.Painted(point => point.Y > 0.2f ? Tone.Strawberry.Light : Tone.Cream.Base).Sphere(1, sides: 32);
        return mesh.Build();
    }
}
