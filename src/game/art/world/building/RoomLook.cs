/*
 * Holds the finish of each style of room as plain data: a texture, tint and tile size for floor,
 * dado, wall and ceiling, a trim colour and a few optional extras. Of is the one table, and it
 * makes a new record on each call. RoomShell turns the claddings into painted sheets and reads the
 * dado height, beam spacing and mist, while OpeningArt takes the trim for its door casings, so a
 * change here shows in both.
 */
using Dov.Sim;
using static Dov.Art.Surface;

namespace Dov.Art;

/// <summary>A surface in a colour, repeating every so many metres.</summary>
internal readonly record struct Cladding(Surface Surface, uint Rgb, float TileSize = 2)
{
    /// <summary>
    /// This is painted onto the sheet that carries the texture. As most textures are pale, the tint
    /// sets the colour of the surface and the texture its pattern.
    /// </summary>
    public Color Tint => Color.Hex(Rgb);
}

/// <summary>How a room of some style is finished. The dado is the lower part of its walls.</summary>
internal sealed record RoomLook(Cladding Floor, Cladding Dado, Cladding Wall, Cladding Ceiling, uint TrimRgb)
{
    /// <summary>
    /// Measured from the floor. RoomShell clamps it to each piece of wall and centres a rail on it,
    /// so it moves both the change of cladding and that moulding.
    /// </summary>
    public float DadoHeight { get; init; } = 1;

    /// <summary>The distance between the beams under the ceiling, if it has any.</summary>
    public float? BeamSpacing { get; init; }

    /// <summary>The light in its darkest corner.</summary>
    public Color Gloom { get; init; } = Color.Hex(0x333C56);

    /// <summary>The colour of the mist on its floor, if it has any.</summary>
    public Color? Mist { get; init; }

    /// <summary>
    /// Used for the mouldings along the walls as well as for door casings.
    /// </summary>
    public Color Trim => Color.Hex(TrimRgb);

    /// <summary>
    /// The claddings go in the order floor, dado, wall, ceiling, and four of the same type in a row
    /// means that a swap still compiles. A third number is the tile size in metres, 2 if left out.
    /// The names come from Surface, so Concrete here is a texture and not the colour in Stock.
    /// Styles without a case, including any added later, get the Frosted look. Whatever an
    /// initializer leaves out keeps its default: no beams, no mist, a dado of 1.
    /// </summary>
    public static RoomLook Of(RoomStyle style) =>
        style switch
        {
            RoomStyle.Office => new(
                new(Carpet, 0xA88478),
                new(Panelling, 0x9A6A44, 1),
                new(Stripes, 0xD9CBA4),
                new(CeilingTiles, 0xCFCABB, 2.4f),
                0x6B4229
            ),
            RoomStyle.Study => new(
                new(Parquet, 0xA87848),
                new(Panelling, 0x7A4C30, 1),
                new(Stripes, 0x7FA088),
                new(Plaster, 0xC8C0AC),
                0x56331F
            ),
            RoomStyle.Canteen => new(
                new(Chequer, 0xD6B79A, 1.4f),
                new(WallTiles, 0x6FB0AC, 1.3f),
                new(Plaster, 0xDDD2B4),
                new(CeilingTiles, 0xCFCABB, 2.4f),
                0x2F6468
            )
            {
                DadoHeight = 1.3f,
            },
            RoomStyle.Lobby => new(
                new(Chequer, 0xCDD2DA, 3),
                new(Panelling, 0x4C7A9C, 1),
                new(Stripes, 0xB9C4CF, 3),
                new(Plaster, 0x9AA5B5),
                0xC9CDD0
            )
            {
                BeamSpacing = 3.2f,
                Gloom = Color.Hex(0x36436A),
            },
            RoomStyle.Corridor => new(
                new(FloorTiles, 0x9AA3A8, 2.4f),
                new(Blocks, 0x4C7A9C),
                new(Blocks, 0xC9CDC8),
                new(CeilingTiles, 0xB8BCC0, 2.4f),
                0x2E4A62
            ),
            RoomStyle.Gallery => new(
                new(Parquet, 0xC49A70),
                new(Panelling, 0x5C4468, 1),
                new(Damask, 0xB592C0),
                new(Plaster, 0x7A6C8C),
                0xC9A45A
            )
            {
                BeamSpacing = 3,
                Gloom = Color.Hex(0x3A3458),
            },
            RoomStyle.Laboratory => new(
                new(FloorTiles, 0x9CA8A4, 2.4f),
                new(WallTiles, 0x4F9488, 1.5f),
                new(WallTiles, 0xD5D9CE, 2),
                new(Riveted, 0x8A9490, 2.5f),
                0x2C524E
            )
            {
                DadoHeight = 1.5f,
                BeamSpacing = 4,
                Gloom = Color.Hex(0x2A3E4C),
            },
            RoomStyle.Control => new(
                new(Riveted, 0x8C9098, 1.4f),
                new(Ribbed, 0x6C7684, 1),
                new(Riveted, 0xA9AEB4),
                new(CeilingTiles, 0x8C8E96, 2),
                0x343A46
            ),
            RoomStyle.Garage => new(
                new(Concrete, 0x9C9A98, 4),
                new(Blocks, 0x5E7C8A),
                new(Bricks, 0xC4B4AC),
                new(Ribbed, 0x7C8088, 3),
                0xD9AE30
            )
            {
                DadoHeight = 1.25f,
                BeamSpacing = 3.7f,
            },
            RoomStyle.Store => new(
                new(Concrete, 0x8A8884, 4),
                new(Blocks, 0xA4A8A8),
                new(Ribbed, 0x8FA6B8),
                new(Ribbed, 0x6C7888, 3),
                0xD9AE30
            )
            {
                DadoHeight = 2,
                BeamSpacing = 3.6f,
                Gloom = Color.Hex(0x303E60),
                Mist = Color.Hex(0x18243C),
            },
            _ => new(
                new(Frosted, 0x8CA8C4),
                new(Frosted, 0xD4E8F4),
                new(Frosted, 0x9FC2DA),
                new(Frosted, 0x9FB8CC),
                0xE6F4FF
            )
            {
                Gloom = Color.Hex(0x2C4870),
                Mist = Color.Hex(0x16283A),
            },
        };
}
