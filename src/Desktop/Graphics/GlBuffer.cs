namespace Gloamhall.Desktop.Graphics;

/// <summary>The GPU's copy of a <see cref="GpuBuffer"/>, as a buffer texture of 32-bit words.</summary>
internal sealed class GlBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint storage;
    private readonly GlTexture texture;

    public GlBuffer(GL gl, GpuBuffer source)
    {
        this.gl = gl;
        storage = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.TextureBuffer, storage);
        gl.BufferData(BufferTargetARB.TextureBuffer, source.Bytes, BufferUsageARB.DynamicDraw);
        source.TakeChanges();

        texture = new GlTexture(gl, TextureTarget.TextureBuffer);
        texture.BindForEditing();
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.R32i, storage);
        texture.Stores(InternalFormat.R32i, 1, 1);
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
