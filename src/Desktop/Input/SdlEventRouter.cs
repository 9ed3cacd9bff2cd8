using System.Numerics;
using Desktop.Hosting;
using Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace Desktop.Input;

/// <summary>
/// Turns SDL's events into the host's: pointers in window pixels with y flipped to a bottom-left origin, touches as
/// pointers of their own, the wheel, keys (Escape is back) and text. Window and lifetime events go to the loop.
/// </summary>
public sealed unsafe class SdlEventRouter(GameWindow window, IGameHost host)
{
    /// <summary>The mouse is pointer -1, as touches count from 0.</summary>
    public const int MousePointerId = -1;

    private readonly Dictionary<ulong, int> fingers = [];
    private bool mouseDown;

    /// <summary>Routes an input event; false when the event is not input.</summary>
    public bool Route(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (e.button.which != SDL_TOUCH_MOUSEID && e.button.button == SDL_BUTTON_LEFT)
                {
                    var at = Mouse(e.button.x, e.button.y);
                    mouseDown = e.button.down;
                    if (mouseDown)
                        host.PointerDown(MousePointerId, at);
                    else
                        host.PointerUp(MousePointerId, at);
                }
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (e.motion.which != SDL_TOUCH_MOUSEID)
                    host.PointerMove(MousePointerId, Mouse(e.motion.x, e.motion.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (e.wheel.which != SDL_TOUCH_MOUSEID)
                {
                    var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                    host.Wheel(Mouse(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x * flip, e.wheel.y * flip));
                }
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                host.PointerDown(Finger(e.tfinger.fingerID, add: true), Touch(e.tfinger.x, e.tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                if (fingers.TryGetValue((ulong)e.tfinger.fingerID, out var moving))
                    host.PointerMove(moving, Touch(e.tfinger.x, e.tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                if (fingers.Remove((ulong)e.tfinger.fingerID, out var lifted))
                    host.PointerUp(lifted, Touch(e.tfinger.x, e.tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                var key = Map(e.key.key);
                if (key != HostKey.Other && !(key == HostKey.Back && e.key.repeat))
                    host.Key(key, e.key.down);
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (PtrToStringUTF8(e.text.text) is { Length: > 0 } text)
                    host.Text(text);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Lets go of a held mouse button, as when the window loses focus mid-drag.</summary>
    public void ReleaseAll()
    {
        if (mouseDown)
            host.PointerUp(MousePointerId, new Vector2(-1, -1));
        mouseDown = false;
        foreach (var id in fingers.Values)
            host.PointerUp(id, new Vector2(-1, -1));
        fingers.Clear();
    }

    private int Finger(SDL_FingerID id, bool add)
    {
        if (fingers.TryGetValue((ulong)id, out var known) || !add)
            return known;
        var next = 0;
        while (fingers.ContainsValue(next))
            next++;
        fingers[(ulong)id] = next;
        return next;
    }

    private Vector2 Mouse(float x, float y)
    {
        var density = window.PixelDensity;
        var (_, height, _) = window.PixelSize();
        return new Vector2(x * density, height - y * density);
    }

    private Vector2 Touch(float x, float y)
    {
        var (width, height, _) = window.PixelSize();
        return new Vector2(x * width, height - y * height);
    }

    private static HostKey Map(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => HostKey.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => HostKey.Enter,
        SDL_Keycode.SDLK_BACKSPACE => HostKey.Backspace,
        SDL_Keycode.SDLK_DELETE => HostKey.Delete,
        SDL_Keycode.SDLK_TAB => HostKey.Tab,
        SDL_Keycode.SDLK_LEFT => HostKey.Left,
        SDL_Keycode.SDLK_RIGHT => HostKey.Right,
        SDL_Keycode.SDLK_UP => HostKey.Up,
        SDL_Keycode.SDLK_DOWN => HostKey.Down,
        SDL_Keycode.SDLK_HOME => HostKey.Home,
        SDL_Keycode.SDLK_END => HostKey.End,
        _ => HostKey.Other,
    };
}
