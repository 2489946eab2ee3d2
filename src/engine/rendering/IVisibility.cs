namespace Dov.Engine;

/// <summary>Knows what walls hide, so that it need not be drawn.</summary>
public interface IVisibility
{
    /// <summary>Called before each frame. Points in view have -w..w in x, y and z after <paramref name="viewProjection"/>.</summary>
    void Prepare(Vector3 eye, in Matrix4x4 viewProjection);

    /// <summary>The part of the picture through which a box in the field of view may show; empty when it is hidden.</summary>
    ScreenArea OpeningTo(in Bounds bounds);
}
