/*
 * Feeds hand-built SDL events to an SdlEventRouter and checks the raw input that reaches the
 * EngineHost. Each test makes its own host and router over a DoubledWindow, routes events in
 * order, then reads host.Input.Events. The Key, MouseButton and Finger helpers fill in only the
 * part of the SDL_Event that matches its type, and the expected places follow from the window's
 * size and density.
 */
using System.Numerics;
using Desktop.Input;
using Desktop.Window;
using Engine.Hosting;
using Engine.Input;
using Engine.Loop;
using SDL;

namespace Desktop.Tests;

public sealed unsafe class EventRouterTests
{
    /// <summary>A window of 200×400 points drawn at twice the density.</summary>
    private sealed class DoubledWindow : IWindowMetrics
    {
        public (int Width, int Height, float Scale) PixelSize() => (400, 800, 2f);

        public float PixelDensity => 2f;
    }

    [Fact]
    public void MouseAndTouchBecomePointersInPixelsFromTheBottomLeft()
    {
        using var host = new EngineHost(new ManualClock(), new HostOptions());
        var router = new SdlEventRouter(new DoubledWindow(), host);

        // Points are doubled to pixels and y is turned over: (10, 20) becomes (20, 40) from the
        // top, so 800 - 40 = 760 from the bottom.
        router.Route(MouseButton(10, 20, down: true));
        // SDL marks a mouse event made from a touch with this id. It must add nothing, since the
        // finger arrives as its own event.
        router.Route(MouseButton(10, 20, down: true, which: SDL3.SDL_TOUCH_MOUSEID));
        // Finger places are fractions of the window: 0.25 of 400 is 100, and 800 - 0.25 * 800 is
        // 600. Fingers 7 and 9 become pointers 1 and 2, as 0 is the mouse.
        router.Route(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 7, 0.25f, 0.25f));
        router.Route(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 9, 0.5f, 1f));
        router.Route(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 7, 0.25f, 0.5f));
        router.Route(Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 9, 0, 0));
        router.Route(MouseButton(30, 40, down: false));

        Assert.Equal(
            [
                (RawInputKind.PointerDown, 0, new Vector2(20, 760)),
                (RawInputKind.PointerDown, 1, new Vector2(100, 600)),
                (RawInputKind.PointerDown, 2, new Vector2(200, 0)),
                (RawInputKind.PointerUp, 1, new Vector2(100, 400)),
                (RawInputKind.PointerCancel, 2, default),
                (RawInputKind.PointerUp, 0, new Vector2(60, 720)),
            ],
            // A cancel has no place of its own.
            host.Input.Events.ToArray().Select(e => (e.Kind, e.PointerId, e.Kind == RawInputKind.PointerCancel ? default : e.Position)));
    }

    [Fact]
    public void TheWheelIsInNotchesUpAndAPressHeldWhenFocusGoesIsCancelled()
    {
        using var host = new EngineHost(new ManualClock(), new HostOptions());
        var router = new SdlEventRouter(new DoubledWindow(), host);
        var wheel = new SDL_Event();
        wheel.wheel.type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
        wheel.wheel.y = 1;
        // A flipped wheel reports the opposite sign, so y = 1 has to come out as -1.
        wheel.wheel.direction = SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
        wheel.wheel.mouse_x = 50;
        wheel.wheel.mouse_y = 100;

        Assert.True(router.Route(wheel));
        router.Route(MouseButton(1, 1, down: true));
        router.CancelAll();
        // The second call must add nothing, as the press has already been cancelled.
        router.CancelAll();

        var events = host.Input.Events.ToArray();
        Assert.Equal((RawInputKind.Wheel, new Vector2(100, 600), new Vector2(0, -1)), (events[0].Kind, events[0].Position, events[0].Delta));
        Assert.Equal([RawInputKind.Wheel, RawInputKind.PointerDown, RawInputKind.PointerCancel], events.Select(e => e.Kind));
    }

    [Fact]
    public void KeysGoByNameAndTheBackKeyActsOncePerPress()
    {
        using var host = new EngineHost(new ManualClock(), new HostOptions());
        var router = new SdlEventRouter(new DoubledWindow(), host);

        router.Route(Key(SDL_Keycode.SDLK_ESCAPE, down: true));
        // A repeated Escape is dropped, while the repeated Backspace below goes through; the back
        // key arrives as Escape.
        router.Route(Key(SDL_Keycode.SDLK_ESCAPE, down: true, repeat: true));
        router.Route(Key(SDL_Keycode.SDLK_AC_BACK, down: true));
        router.Route(Key(SDL_Keycode.SDLK_BACKSPACE, down: true, repeat: true, mod: SDL_Keymod.SDL_KMOD_LSHIFT));
        router.Route(Key(SDL_Keycode.SDLK_ESCAPE, down: false));

        Assert.Equal(
            [
                (RawInputKind.KeyDown, "Escape", KeyModifiers.None),
                (RawInputKind.KeyDown, "Escape", KeyModifiers.None),
                (RawInputKind.KeyDown, "Backspace", KeyModifiers.Shift),
                (RawInputKind.KeyUp, "Escape", KeyModifiers.None),
            ],
            host.Input.Events.ToArray().Select(e => (e.Kind, e.Key, e.Modifiers)));
    }

    /// <summary>
    /// SDL_Event is a union whose members share the leading type field, so setting it through key
    /// sets it for the whole event.
    /// </summary>
    private static SDL_Event Key(SDL_Keycode key, bool down, bool repeat = false, SDL_Keymod mod = SDL_Keymod.SDL_KMOD_NONE)
    {
        var e = new SDL_Event();
        e.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        e.key.key = key;
        e.key.down = down;
        e.key.repeat = repeat;
        e.key.mod = mod;
        return e;
    }

    private static SDL_Event MouseButton(float x, float y, bool down, SDL_MouseID which = 0)
    {
        var e = new SDL_Event();
        e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        e.button.which = which;
        e.button.button = (byte)SDL3.SDL_BUTTON_LEFT;
        e.button.down = down;
        e.button.x = x;
        e.button.y = y;
        return e;
    }

    /// <summary>
    /// Here x and y are fractions from 0 to 1, unlike the points MouseButton takes.
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, ulong id, float x, float y)
    {
        var e = new SDL_Event();
        e.tfinger.type = type;
        e.tfinger.fingerID = (SDL_FingerID)id;
        e.tfinger.x = x;
        e.tfinger.y = y;
        return e;
    }
}
