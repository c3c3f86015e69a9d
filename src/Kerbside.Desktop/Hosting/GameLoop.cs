/*
 * Runs the game on one thread: Run handles the waiting events, sleeps until the next frame is due,
 * steps the world by the measured time and presents it. While the world is paused it blocks for
 * events instead, so nothing is stepped and the processor can rest. Losing focus or being
 * minimised pauses the world, and Resume restarts both it and the frame clock.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop.Hosting;

/// <summary>Feeds a world with the window's events, steps it and shows it, until it is closed.</summary>
sealed unsafe class GameLoop(GameWindow window, World world)
{
    /// <summary>A frame this close to its due length, as a share of it, counts as exact, so that jitter does not show.</summary>
    const double JitterShare = 0.15;

    /// <summary>
    /// When the last frame's wait ended; the next frame's length is measured from here.
    /// </summary>
    long lastFrame = Stopwatch.GetTimestamp();

    /// <summary>Asks the loop to end. Callable from any thread.</summary>
    public static void QueueQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so a local variable is enough.
        SDL_PushEvent(&quit);
    }

    public void Run()
    {
        while (!world.WantsToQuit)
        {
            SDL_Event next;
            // Paused, this waits for one event at a time and stays here until the world resumes or
            // quits. Otherwise it empties the queue and goes on to the frame.
            while (!world.WantsToQuit && (world.IsPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
            {
                Handle(next);
            }

            if (!world.IsPaused)
            {
                world.Step(AwaitFrame());
                window.Present(world);
                if (world.Time.Frame == 1)
                {
                    Log.Info(WorldSetup.FirstFrameLine);
                }
            }
        }
    }

    /// <summary>Sleeps off what is left of the frame, and gives its length in seconds.</summary>
    double AwaitFrame()
    {
        var due = 1.0 / world.TargetFrameRate;
        // At 60 frames a second a frame is due after 16.7 ms; if 10 have passed, 6.7 are slept
        // off. A late frame gives a negative number and no sleep.
        var early = due - Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
        if (early > 0)
        {
            SDL_DelayPrecise((ulong)(early * 1e9));
        }

        var seconds = Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
        lastFrame = Stopwatch.GetTimestamp();
        // At 60 frames a second the margin is 2.5 ms, so a frame of 18 ms counts as 16.7, while
        // one of 25 ms is reported as it is.
        return Math.Abs(seconds - due) < due * JitterShare ? due : seconds;
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.WantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                Resume();
                break;
            // The loop presents nothing while paused, so an uncovered window has to be redrawn
            // here.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when world.IsPaused:
                window.Present(world);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A click may arrive while the world is still paused, so it resumes first and then
                // counts as a press.
                Resume();
                world.Pointer.Press(window.ToScreen(next.button.x, next.button.y));
                break;
            // Unlike motion and the wheel, a release is passed on even while paused, so that a
            // press begun earlier does not stay held.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Release(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !world.IsPaused:
                world.Pointer.Move(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !world.IsPaused:
                world.Pointer.Wheel(window.ToScreen(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when next.key.key == SDL_Keycode.SDLK_ESCAPE:
                world.Keyboard.Release(Key.Escape);
                break;
        }
    }

    void Resume()
    {
        if (world.IsPaused)
        {
            world.SetPaused(false);
            // Without this the whole pause would count as one very long frame.
            lastFrame = Stopwatch.GetTimestamp();
        }
    }
}
