namespace SixthSlice.Engine.Typography;

/// <summary>What the open tags say about a stretch of text; the default is plain text.</summary>
internal readonly record struct TextFormat(
    Color? Color,
    bool IsBold,
    bool IsUnderlined,
    TagLength? Size,
    TagLength Indent,
    string? Link);
