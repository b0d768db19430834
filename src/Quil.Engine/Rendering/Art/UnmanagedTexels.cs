using System.Buffers;
using System.Runtime.InteropServices;

namespace Quil.Engine.Rendering;

/// <summary>
/// Texels kept outside the collector's heap and given back the moment they are disposed, so that the art of a load does
/// not lie about on the large object heap, beside the device's copy, until the next full collection.
/// </summary>
internal sealed unsafe class UnmanagedTexels : MemoryManager<byte>
{
    private readonly int length;
    private byte* texels;

    public UnmanagedTexels(int length)
    {
        this.length = length;
        texels = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, length));
    }

    ~UnmanagedTexels() => Dispose(disposing: false);

    public override Span<byte> GetSpan() => texels is not null
        ? new(texels, length)
        : throw new ObjectDisposedException(nameof(UnmanagedTexels));

    public override MemoryHandle Pin(int elementIndex = 0) => new(texels + elementIndex);

    public override void Unpin() { }

    protected override void Dispose(bool disposing)
    {
        if (texels is null)
            return;
        NativeMemory.Free(texels);
        texels = null;
    }
}
