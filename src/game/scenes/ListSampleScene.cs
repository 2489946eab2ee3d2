/*
 * Builds a pane of nine cells on a canvas and hands the same cells to a RecyclingList, whose
 * example data source is told the length, so the number of cells stays nine however long the data
 * is.
 */
using Dov.Art;
using Dov.Foundation;
using static Dov.Frontend.FlexibleUIData;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The recycling list's sample, which only the tools open.</summary>
public static class ListSampleScene
{
    private const int Rows = 9;

    public static void Build(SceneObject scene, int length)
    {
        // Made into an array at once, because a lazy sequence would build new cells for each
        // reader.
        UiRect[] cells = [.. Enumerable.Range(0, Rows).Select(_ => Cell())];
        var pane = Column(8, cells).Padded(new Insets(48, 48)).Wide(720).Over(Plates.Pane).Catching();
        var list = pane.Object.Add(new RecyclingList { Cells = cells });
        pane.Object.Add(new RecyclableScrollerExample { recyclableScrollRect = list, dataLength = length });
        Canvas(MenuOrder, Block(Theme.Abyss).Filling(), pane).Object.SetParent(scene);
    }

    private static UiRect Cell()
    {
        var cell = Box(Text(TEXT_TYPES.Bold).Filling().As(out Label label)).High(88).Over(Plates.Well).Catching();
        cell.Object.Add(new ExampleCell { idLabel = label });
        return cell;
    }
}
