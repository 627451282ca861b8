/*
 * Keeps one OpenGL texture for each engine texture and uploads pixels only when the Version
 * differs from the one last sent. Bind leaves the texture bound for the next draw, whether or not
 * it uploaded. ReleaseUnused lets the cache drop copies, whose handles are then deleted.
 */
using Silk.NET.OpenGL;
using Texture = Fendlewick.Engine.Texture;

namespace Fendlewick.Desktop;

/// <summary>Puts textures on the graphics device and keeps them up to date there.</summary>
internal sealed class TextureBinder(GL gl)
{
    private readonly GpuCache<Texture, Copy> copies = new(_ => new Copy(gl.GenTexture()), copy => gl.DeleteTexture(copy.Handle));

    public void Bind(Texture texture)
    {
        var copy = copies[texture];
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        // A new copy has a null Version, which equals no number, so the first Bind uploads.
        if (copy.Version == texture.Version) return;
        copy.Version = texture.Version;

        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        // Any format but Color is sent as one byte a pixel, read in the shader's red channel.
        var (stored, given) = texture.Format == TextureFormat.Color
            ? (InternalFormat.Rgba8, PixelFormat.Rgba)
            : (InternalFormat.R8, PixelFormat.Red);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, stored, width, height, 0, given, PixelType.UnsignedByte, texture.Pixels);
        if (texture.HasMipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);

        // Wrapping and filters are stored with the texture, so they are set only along with an
        // upload.
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        // A mipmap filter on a texture without mipmaps would leave it incomplete, and unusable for
        // sampling.
        Set(TextureParameterName.TextureMinFilter, texture.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
    }

    public void ReleaseUnused() => copies.ReleaseUnused();

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    private sealed class Copy(uint handle)
    {
        public uint Handle { get; } = handle;
        public int? Version { get; set; }
    }
}
