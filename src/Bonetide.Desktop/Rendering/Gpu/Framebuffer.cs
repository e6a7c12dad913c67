/*
 * Pairs a framebuffer name with the depth and colour textures attached to it, so that a pass can
 * draw off screen and later read the result. Construction makes the textures, attaches them and
 * leaves the new framebuffer bound. Bind and BindWindow then switch the target and the viewport
 * together. Fit replaces a framebuffer whose size no longer matches, and Dispose frees the name
 * and both textures.
 */
using Raylib_cs;

namespace Bonetide.Desktop;

/// <summary>Colour and depth textures to draw into in place of the window.</summary>
internal sealed class Framebuffer : IDisposable
{
    private const uint Reading = 0x8CA8;
    private const uint Drawing = 0x8CA9;
    private const int DepthBit = 0x100;

    private uint _id = Rlgl.LoadFramebuffer();

    public Framebuffer(int width, int height, bool hasColor = true, bool hasDepth = true)
    {
        (Width, Height) = (width, height);
        if (hasDepth)
            Attach(Depth = GpuTexture.Depth(width, height), FramebufferAttachType.Depth);
        if (hasColor)
            Attach(Color = GpuTexture.Color(width, height), FramebufferAttachType.ColorChannel0);
        // Bound before DropColorBuffer, which acts on whichever framebuffer is current.
        Bind();
        if (!hasColor)
            OpenGl.DropColorBuffer();
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture? Color { get; }
    public GpuTexture? Depth { get; }

    /// <summary>Keeps the framebuffer in a slot at the wanted size.</summary>
    public static Framebuffer Fit(ref Framebuffer? slot, int width, int height, bool hasColor = true)
    {
        // A change of size disposes the old framebuffer with its textures, so a texture taken from
        // it earlier must be fetched again from the returned one.
        if (slot?.Width == width && slot.Height == height)
            return slot;
        slot?.Dispose();
        return slot = new Framebuffer(width, height, hasColor);
    }

    public static void BindWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(_id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void CopyDepthTo(Framebuffer other)
    {
        Rlgl.BindFramebuffer(Reading, _id);
        Rlgl.BindFramebuffer(Drawing, other._id);
        // Both rectangles use this framebuffer's size, so depth is copied pixel for pixel, with no
        // scaling.
        Blit(0, 0, Width, Height, 0, 0, Width, Height, DepthBit);
        // The two calls above split reading and drawing between framebuffers; this puts both back
        // on this one.
        Bind();
    }

    public void Dispose()
    {
        if (_id == 0)
            return;
        // Raylib frees the depth attachment with the framebuffer.
        Rlgl.UnloadFramebuffer(_id);
        Depth?.Forget();
        Color?.Dispose();
        _id = 0;
    }

    // The binding declares this call without its arguments.
    [System.Runtime.InteropServices.DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void Blit(
        int x0,
        int y0,
        int x1,
        int y1,
        int toX0,
        int toY0,
        int toX1,
        int toY1,
        int buffers
    );

    private void Attach(GpuTexture texture, FramebufferAttachType type) =>
        Rlgl.FramebufferAttach(_id, texture.Id, type, FramebufferAttachTextureType.Texture2D, 0);
}
