/*
 * Carries stencil settings through a material's numbered float properties. ApplyTo writes the
 * fields under ids that are looked up once, and Of reads them back through the same ids, so a
 * state survives the trip as long as its integers fit a float exactly, as those up to 16777216 do.
 */
namespace Dov.Engine;

public enum StencilTest
{
    Equal = 3,
    Always = 8,
}

public enum StencilWrite
{
    Keep = 0,
    Replace = 2,
}

/// <summary>How a piece of the interface tests and writes the stencil buffer. A material holds it as properties.</summary>
public readonly record struct StencilState(
    int Reference,
    StencilTest Test,
    StencilWrite Write,
    int ReadMask = 255,
    int WriteMask = 255,
    int ColorMask = 15
)
{
    /// <summary>
    /// Also the fallback for Of, property by property: a material with only _Stencil set to 1 gives
    /// reference 1 with the test Always and masks 255, 255 and 15.
    /// </summary>
    public static readonly StencilState Off = new(0, StencilTest.Always, StencilWrite.Keep);

    private static readonly int ReferenceId = Material.PropertyId("_Stencil");
    private static readonly int TestId = Material.PropertyId("_StencilComp");
    private static readonly int WriteId = Material.PropertyId("_StencilOp");
    private static readonly int ReadMaskId = Material.PropertyId("_StencilReadMask");
    private static readonly int WriteMaskId = Material.PropertyId("_StencilWriteMask");
    private static readonly int ColorMaskId = Material.PropertyId("_ColorMask");

    public static StencilState Of(Material? material) =>
        material is null
            ? Off
            : new StencilState(
                (int)material.GetFloat(ReferenceId, Off.Reference),
                (StencilTest)material.GetFloat(TestId, (int)Off.Test),
                (StencilWrite)material.GetFloat(WriteId, (int)Off.Write),
                (int)material.GetFloat(ReadMaskId, Off.ReadMask),
                (int)material.GetFloat(WriteMaskId, Off.WriteMask),
                (int)material.GetFloat(ColorMaskId, Off.ColorMask)
            );

    /// <summary>
    /// Writes all six, defaults included, so that nothing of a state applied earlier lingers in the
    /// material.
    /// </summary>
    public void ApplyTo(Material material)
    {
        material.SetFloat(ReferenceId, Reference);
        material.SetFloat(TestId, (int)Test);
        material.SetFloat(WriteId, (int)Write);
        material.SetFloat(ReadMaskId, ReadMask);
        material.SetFloat(WriteMaskId, WriteMask);
        material.SetFloat(ColorMaskId, ColorMask);
    }
}
