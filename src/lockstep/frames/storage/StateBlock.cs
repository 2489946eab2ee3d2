/*
 * Holds one struct as a block and shows it to visitors by reference, so FrameReader can overwrite
 * it.
 */
namespace Dov.Lockstep;

internal sealed class StateBlock<T> : FrameBlock
    where T : unmanaged
{
    public T Value;

    public override void CopyFrom(FrameBlock source) => Value = ((StateBlock<T>)source).Value;

    public override void Accept(IBlockVisitor visitor) => visitor.Rows(typeof(T).Name, new Span<T>(ref Value));
}
