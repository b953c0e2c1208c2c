namespace SixthSlice.Engine.Layout;

/// <summary>Tells a <see cref="RecyclingList"/> what its rows are.</summary>
public interface IListSource
{
    /// <summary>How many rows there are.</summary>
    int GetNumberOfCells();

    /// <summary>The height of a row.</summary>
    float GetCellViewSize(int index);

    /// <summary>A view that shows a row, taken from <see cref="RecyclingList.TakeView"/>.</summary>
    SceneObject GetCellView(RecyclingList list, int index);
}
