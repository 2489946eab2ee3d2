/*
 * Builds a list of numbered items and hands itself to the recycling list, which calls back to fill
 * each visible cell.
 */
namespace Dov.Foundation;

/// <summary>Shows how a long list feeds a <see cref="RecyclingList"/>.</summary>
public sealed class RecyclableScrollerExample : Component, IListSource
{
    public required RecyclingList recyclableScrollRect;
    public int dataLength;
    public List<CellData> cellList = [];

    public int ItemCount => cellList.Count;

    public void Fill(UiRect cell, int index) => cell.Object.Get<ExampleCell>()!.Configure(cellList[index], index);

    protected override void OnCreate()
    {
        cellList = [.. Enumerable.Range(0, dataLength).Select(index => new CellData($"item {index}"))];
        // Must follow the building of the list, because setting the source fills the cells at
        // once.
        recyclableScrollRect.Source = this;
    }

    public sealed record CellData(string id);
}
