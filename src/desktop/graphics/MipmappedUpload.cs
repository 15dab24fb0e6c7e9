using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quib.Desktop;

/// <summary>
/// Gives a page and its mipmaps to the driver in storage made for all of them at once. Given one picture after
/// another, as the library gives them, Mesa held some seventy percent more than the texture while it took them in.
/// Storage of that kind needs GL 4.2, and its entry points are looked up in Linux's libGL; elsewhere, or on an older
/// driver, the library loads the page.
/// </summary>
static unsafe class MipmappedUpload
{
    const int Texture2D = 0x0DE1,
        Rgba8 = 0x8058,
        Rgba = 0x1908,
        UnsignedByte = 0x1401,
        MajorVersion = 0x821B,
        MinorVersion = 0x821C;

    static readonly nint s_library =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out var gl) ? gl : 0;
    static readonly delegate* unmanaged<int, uint*, void> s_genTextures = (delegate* unmanaged<int, uint*, void>)Export(
        "glGenTextures"
    );
    static readonly delegate* unmanaged<int, uint, void> s_bindTexture = (delegate* unmanaged<int, uint, void>)Export(
        "glBindTexture"
    );
    static readonly delegate* unmanaged<int, int, int, int, int, void> s_texStorage2D = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        void>)Export("glTexStorage2D");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> s_texSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Export("glTexSubImage2D");
    static readonly delegate* unmanaged<int, int*, void> s_getIntegerv = (delegate* unmanaged<int, int*, void>)Export(
        "glGetIntegerv"
    );

    /// <summary>Asked once there is a context, whose version decides it.</summary>
    static bool? s_supported;

    /// <summary>A texture of the image's pixels, mipmaps and all, which the caller frees.</summary>
    public static Texture2D Load(Raylib_cs.Image image)
    {
        s_supported ??= Supported();
        if (s_supported is not true || image.Format != PixelFormat.UncompressedR8G8B8A8)
            return Raylib.LoadTextureFromImage(image);

        uint id;
        s_genTextures(1, &id);
        s_bindTexture(Texture2D, id);
        s_texStorage2D(Texture2D, image.Mipmaps, Rgba8, image.Width, image.Height);
        var (width, height) = (image.Width, image.Height);
        var level = (byte*)image.Data;
        for (var index = 0; index < image.Mipmaps; index++)
        {
            s_texSubImage2D(Texture2D, index, 0, 0, width, height, Rgba, UnsignedByte, level);
            level += (long)width * height * 4;
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }

        s_bindTexture(Texture2D, 0);
        return new()
        {
            Id = id,
            Width = image.Width,
            Height = image.Height,
            Mipmaps = image.Mipmaps,
            Format = image.Format,
        };
    }

    static nint Export(string name) =>
        s_library != 0 && NativeLibrary.TryGetExport(s_library, name, out var at) ? at : 0;

    static bool Supported()
    {
        if (s_genTextures == null || s_bindTexture == null || s_texStorage2D == null)
            return false;
        if (s_texSubImage2D == null || s_getIntegerv == null)
            return false;

        int major = 0,
            minor = 0;
        s_getIntegerv(MajorVersion, &major);
        s_getIntegerv(MinorVersion, &minor);
        return major > 4 || major == 4 && minor >= 2;
    }
}
