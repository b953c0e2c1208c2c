namespace SixthSlice.Tests.Support;

/// <summary>Something to draw, and a look at what was drawn.</summary>
internal static class TestModels
{
    public static readonly Mesh Ball = BuildBall();

    /// <summary>Draws a frame, and returns its pictures of models.</summary>
    public static List<ModelPass> Passes()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        return [.. list.Commands.ToArray().Select(command => command.Pass).OfType<ModelPass>()];
    }

    private static Mesh BuildBall()
    {
        var builder = new MeshBuilder();
        builder.Sphere(radius: 1);
        return builder.Build();
    }
}
