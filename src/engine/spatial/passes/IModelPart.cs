namespace SixthSlice.Engine.Spatial.Passes;

/// <summary>A component that has a share in a picture of models.</summary>
internal interface IModelPart
{
    /// <summary>Adds that share; the matrix leads from the component's node to the world of the picture.</summary>
    void AddTo(ModelPass pass, in Matrix4x4 matrix);
}
