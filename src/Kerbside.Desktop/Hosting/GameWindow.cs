using Kerbside.Desktop.Gpu;
using Kerbside.Desktop.Raster;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kerbside.Desktop.Hosting;

/// <summary>The game cannot start on this computer. The message is one sentence for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Kerbside";
    const float ShareOfDisplayHeight = 0.94f;
    const int SmallestHeight = 480;
    const string IconPicture = "app-icon.svg";
    const int IconSize = 64;

    /// <summary>These outrank LANG, which SDL puts first.</summary>
    static readonly string[] LocaleOverrides = ["LANGUAGE", "LC_ALL", "LC_MESSAGES"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    bool? verticalSync;

    /// <param name="height">In points. Without it the window is as tall as fits the display.</param>
    public GameWindow(int? height = null)
    {
        // Signals reach the game through .NET, which sees them first.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetAppMetadata(Title, (string?)null, "kerbside");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely looking for Wayland makes its library complain in the terminal.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new CannotStartException("Kerbside needs a display, and could not open one.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var tall = height ?? TallestHeight();
        window = SDL_CreateWindow(
            Title,
            (int)MathF.Round(tall * Screen.Aspect),
            tall,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new CannotStartException("Kerbside needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        }

        SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * Screen.Aspect), SmallestHeight);
        SetIcon(window);
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    /// <summary>Shows why the game cannot start where it has no terminal to say so in, as when it is opened from a desktop.</summary>
    public static void ShowError(string message)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
        }
    }

    /// <summary>The player's locales, best first, such as "pt-BR".</summary>
    public static List<string> PreferredLocales()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var names = LocaleOverrides
            .SelectMany(variable => Environment.GetEnvironmentVariable(variable)?.Split(':') ?? []).ToList();
        for (var i = 0; i < count; i++)
        {
            names.Add($"{PtrToStringUTF8(locales[i]->language)}-{PtrToStringUTF8(locales[i]->country)}".TrimEnd('-'));
        }

        SDL_free(locales);
        return names;
    }

    public void Present(World world)
    {
        if (verticalSync != world.VerticalSync)
        {
            verticalSync = world.VerticalSync;
            SDL_GL_SetSwapInterval(world.VerticalSync ? 1 : 0);
        }

        Renderer.Draw(world, Viewport.Letterboxed(PixelSize.X, PixelSize.Y));
        SDL_GL_SwapWindow(window);
    }

    /// <summary>A point of the window, counted from its top left, on the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (size, density) = (PixelSize, SDL_GetWindowPixelDensity(window));
        return Viewport.Letterboxed(size.X, size.Y).ToScreen(new Vector2(x * density, size.Y - y * density));
    }

    public void Dispose()
    {
        Renderer.Lettering.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    Point PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Point(width, height);
        }
    }

    /// <summary>Windows shows the program's own icon, and macOS the bundle's; elsewhere a window has only the one it is given.</summary>
    static void SetIcon(SDL_Window* window)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || !Assets.Exists(IconPicture))
        {
            return;
        }

        var pixels = SvgRasteriser.Draw(Assets.ReadText(IconPicture), IconSize, IconSize).WithStraightAlpha();
        fixed (byte* start = pixels)
        {
            var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)start, IconSize * 4);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    static int TallestHeight()
    {
        const int HeightStep = 16;
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? (int)(usable.h * ShareOfDisplayHeight) : 0;
        return Math.Max(SmallestHeight, room - room % HeightStep);
    }
}
