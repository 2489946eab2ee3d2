namespace Dov.Foundation;

/// <summary>A cell of the list sample. A click logs its index; a drag scrolls the list instead.</summary>
public sealed class ExampleCell : Component, IPointerTarget
{
    public required Label idLabel;
    public RecyclableScrollerExample.CellData? cellData;
    public int cellIndex;

    private int indexWhenPressed;

    public void Configure(RecyclableScrollerExample.CellData data, int index) =>
        (cellData, cellIndex, idLabel.Text) = (data, index, data.id);

    public void OnPointerDown(UiPointer pointer) => indexWhenPressed = cellIndex;

    public void OnPointerDrag(UiPointer pointer) => Object.GetInParents<RecyclingList>()!.OnPointerDrag(pointer);

    public void OnPointerClick(UiPointer pointer)
    {
        if (cellIndex == indexWhenPressed)
            Log.Write($"Index : {cellIndex}");
    }
}
