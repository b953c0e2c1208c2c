namespace SixthSlice.Game.Screens.Shell;

/// <summary>One canvas that is built anew in each scene and found again by its tag.</summary>
internal sealed class TaggedCanvas(string tag, int order)
{
    private Live<Node> _found;

    public Canvas Build() => new Canvas(order).Named(tag).Tagged(tag);

    public Node? Find()
    {
        if (_found.Value is null)
            _found = Stage.FindWithTag(tag);
        return _found.Value;
    }
}
