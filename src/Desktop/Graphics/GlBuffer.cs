using System.Numerics;

namespace Gloamhall.Desktop.Graphics;

/// <summary>The GPU's copy of a <see cref="GpuBuffer"/>, as a buffer texture of 32-bit words.</summary>
internal sealed class GlBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint storage;
    private readonly GlTexture texture;

    public GlBuffer(GL gl, TextureMaker maker, GpuBuffer source)
    {
        this.gl = gl;
        storage = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.TextureBuffer, storage);
        // The storage is a power of two in size, however many words are used: a software driver builds its code for
        // reading a buffer anew when that changes, and the code rehearsed is for a buffer of such a size.
        nuint size = BitOperations.RoundUpToPowerOf2((nuint)source.Bytes.Length);
        unsafe
        {
            gl.BufferData(BufferTargetARB.TextureBuffer, size, null, BufferUsageARB.DynamicDraw);
        }

        gl.BufferSubData(BufferTargetARB.TextureBuffer, 0, source.Bytes);
        source.TakeChanges();
        texture = maker.ReadingBuffer(storage, size);
    }

    public GlTexture Refreshed(GpuBuffer source)
    {
        var changes = source.TakeChanges();
        if (!source.Bytes[changes].IsEmpty)
        {
            gl.BindBuffer(BufferTargetARB.TextureBuffer, storage);
            gl.BufferSubData(BufferTargetARB.TextureBuffer, changes.Start.Value, source.Bytes[changes]);
        }

        return texture;
    }

    public void Dispose()
    {
        texture.Dispose();
        gl.DeleteBuffer(storage);
    }
}
