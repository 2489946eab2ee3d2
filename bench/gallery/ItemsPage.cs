/*
 * Lays the item kinds out on a grid of seven columns and takes three pictures of it. Shoot calls
 * ShootRows twice, with spacing and camera offset for the lying and the held models, then
 * ShootIcons, which paints a sheet without using the stage. Both number the kinds by their place
 * in ItemModels.Kinds, so an item keeps its cell in all three pictures.
 */
using Dov.Art;
using Dov.Engine;
using static Dov.Sim.GameEnums;

namespace Dov.Bench;

/// <summary>Everything that can be picked up: lying about, in the hand and as an icon.</summary>
internal sealed class ItemsPage : IGalleryPage
{
    private const int Columns = 7;

    public string Name => "items";

    public void Shoot(Studio studio)
    {
        ShootRows(
            studio,
            "lying",
            ItemModels.Lying,
            column: 0.48f,
            row: new Vector3(0, 0, -0.62f),
            eye: new Vector3(0, 2.6f, -3)
        );
        ShootRows(
            studio,
            "held",
            ItemModels.Held,
            column: 0.3f,
            row: new Vector3(0, -0.36f, 0),
            eye: new Vector3(-1.2f, 0.5f, -2.4f)
        );
        ShootIcons(studio);
    }

    private static void ShootRows(
        Studio studio,
        string picture,
        Func<InteractableType, SceneObject> model,
        float column,
        Vector3 row,
        Vector3 eye
    )
    {
        // Destroys the previous picture's models and camera; the next use of Stage makes a new
        // one, so Backdrop has to follow.
        studio.Clear();
        studio.Backdrop();
        // The held rows step down by 0.36, so the middle one is raised to 0.72 and the three stand
        // at 1.08, 0.72 and 0.36, above the floor. Lying rows have no Y step and stay at 0.
        var middle = new Vector3(0, -row.Y * 2, 0);
        foreach (var (i, kind) in ItemModels.Kinds.Index())
            model(kind).Spawn(studio.Stage).Transform.Position =
                middle + Vector3.UnitX * column * (i % Columns - Columns / 2) + row * (i / Columns - 1);
        studio.Look(middle + eye, middle, fieldOfView: 30);
        studio.Wait(2);
        studio.Snap(picture);
    }

    private static void ShootIcons(Studio studio)
    {
        // The sheet is 1260 by 540 pixels, room for 21 icons. Kind 8 goes to column 1, row 1, at
        // (180, 180).
        const int Side = 180;
        var sheet = Painter.Paint(
            Side * Columns,
            Side * 3,
            painter =>
            {
                painter.Fill(Palette.Night * 2);
                foreach (var (i, kind) in ItemModels.Kinds.Index())
                    painter.Picture(ItemIcons.Of(kind).Render(Side, Side), i % Columns * Side, i / Columns * Side);
            }
        );
        studio.Save("icons", sheet);
    }
}
