namespace SixthSlice.Engine.Content;

/// <summary>A packaged settings asset that is read as a type.</summary>
/// <param name="Path">The asset's path, as <see cref="Resources.LoadSettings{T}(string)"/> is given it.</param>
/// <param name="Type">The type that it is read as.</param>
public sealed record SettingsShape(string Path, Type Type);
