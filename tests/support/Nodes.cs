namespace SixthSlice.Tests.Support;

/// <summary>Finds what a scene shows by the names of its nodes, as the driver does.</summary>
public static class Nodes
{
    /// <summary>The first node in view below <paramref name="root"/>, or itself, with that name; null when none is.</summary>
    public static Node? Named(Node root, string name) => root.Name == name && root.IsActiveInHierarchy
        ? root
        : root.Children.Select(child => Named(child, name)).FirstOrDefault(found => found is not null);
}
