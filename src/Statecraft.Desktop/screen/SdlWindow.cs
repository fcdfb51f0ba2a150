using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Statecraft.Desktop.Screen;

/// <summary>
/// What the engine does not offer, asked of its SDL window directly: the smallest size the player may shrink it
/// to, the icon, and waiting for the drawing to finish. Where the library or a call is missing it logs once and
/// does nothing.
/// </summary>
public static class SdlWindow
{
    /// <summary>Half of 1920×1080: the 22 px body text is still 11 px on screen.</summary>
    public const int MinWidth = 960;
    public const int MinHeight = 540;

    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.so"];

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetMinimumSize(IntPtr window, int width, int height);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr CreateSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetIcon(IntPtr window, IntPtr surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FreeSurface(IntPtr surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetProcAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FinishDrawing();

    private static readonly Lazy<IntPtr> Library = new(Load);

    private static readonly Lazy<FinishDrawing?> Finisher = new(() =>
        Function<GetProcAddress>("SDL_GL_GetProcAddress") is { } find && find("glFinish") is var address && address != IntPtr.Zero
            ? Marshal.GetDelegateForFunctionPointer<FinishDrawing>(address)
            : null);

    /// <summary>Waits until the graphics device has drawn all that it was asked to (the window's context must be current).</summary>
    public static void Finish() => Finisher.Value?.Invoke();

    public static void SetMinimum(GameWindow window)
    {
        if (Function<SetMinimumSize>("SDL_SetWindowMinimumSize") is { } set)
        {
            set(window.Handle, MinWidth, MinHeight);
        }
    }

    /// <summary>Makes a picture (premultiplied <paramref name="pixels"/>, changed here) the window's icon (straight RGBA as a 32-bit surface, copied by the library).</summary>
    public static void SetPicture(GameWindow window, Color[] pixels, int width, int height)
    {
        if (Function<CreateSurfaceFrom>("SDL_CreateRGBSurfaceFrom") is not { } create
            || Function<SetIcon>("SDL_SetWindowIcon") is not { } setIcon
            || Function<FreeSurface>("SDL_FreeSurface") is not { } free)
        {
            return;
        }
        for (var i = 0; i < pixels.Length; i++)
        {
            // The picture store premultiplies alpha; the icon wants it straight.
            var c = pixels[i];
            pixels[i] = c.A == 0 ? Color.Transparent : new Color(c.R * 255 / c.A, c.G * 255 / c.A, c.B * 255 / c.A, c.A);
        }
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var surface = create(handle.AddrOfPinnedObject(), width, height, 32, width * 4, 0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
            if (surface != IntPtr.Zero)
            {
                setIcon(window.Handle, surface);
                free(surface);
            }
        }
        finally
        {
            handle.Free();
        }
    }

    private static T? Function<T>(string name)
        where T : Delegate
    {
        if (Library.Value != IntPtr.Zero && NativeLibrary.TryGetExport(Library.Value, name, out var address))
        {
            return Marshal.GetDelegateForFunctionPointer<T>(address);
        }
        Log.Line("app", $"# no {name}; the window keeps the engine's default");
        return null;
    }

    /// <summary>The SDL library the engine already loaded: by its name, else from the runtimes folder beside the executable.</summary>
    private static IntPtr Load()
    {
        foreach (var name in LibraryNames)
        {
            if (NativeLibrary.TryLoad(name, out var handle))
            {
                return handle;
            }
            var runtimes = Path.Combine(AppContext.BaseDirectory, "runtimes");
            if (Directory.Exists(runtimes))
            {
                foreach (var path in Directory.EnumerateFiles(runtimes, name, SearchOption.AllDirectories))
                {
                    if (NativeLibrary.TryLoad(path, out handle))
                    {
                        return handle;
                    }
                }
            }
        }
        return IntPtr.Zero;
    }
}
