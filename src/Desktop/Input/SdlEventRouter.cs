using System.Numerics;
using Desktop.Window;
using Engine.Hosting;
using Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Desktop.Input;

/// <summary>
/// Turns SDL's input events into the host's: pointers in window pixels with y flipped to a bottom-left origin, each
/// touch a pointer of its own, the wheel in notches, keys by name (Escape is the back key) and typed text.
/// </summary>
public sealed unsafe class SdlEventRouter(IWindowMetrics window, EngineHost host)
{
    private readonly Dictionary<ulong, int> fingers = [];
    private bool mouseDown;

    /// <summary>Routes an input event; false when the event is not input.</summary>
    public bool Route(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // Touches also arrive as mouse events; they are taken from the finger events instead.
                if (e.button.which != SDL_TOUCH_MOUSEID && e.button.button == SDL_BUTTON_LEFT)
                {
                    var at = Mouse(e.button.x, e.button.y);
                    mouseDown = e.button.down;
                    if (mouseDown)
                        host.PointerDown(InputSystem.MousePointerId, at);
                    else
                        host.PointerUp(InputSystem.MousePointerId, at);
                }
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (e.motion.which != SDL_TOUCH_MOUSEID)
                    host.PointerMove(InputSystem.MousePointerId, Mouse(e.motion.x, e.motion.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (e.wheel.which != SDL_TOUCH_MOUSEID)
                {
                    var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                    host.Wheel(Mouse(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x * flip, e.wheel.y * flip));
                }
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                host.PointerDown(AddFinger((ulong)e.tfinger.fingerID), Touch(e.tfinger.x, e.tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                if (fingers.TryGetValue((ulong)e.tfinger.fingerID, out var moving))
                    host.PointerMove(moving, Touch(e.tfinger.x, e.tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                if (fingers.Remove((ulong)e.tfinger.fingerID, out var lifted))
                    host.PointerUp(lifted, Touch(e.tfinger.x, e.tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                if (fingers.Remove((ulong)e.tfinger.fingerID, out var cancelled))
                    host.PointerCancel(cancelled);
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Key(e.key);
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (PtrToStringUTF8(e.text.text) is { Length: > 0 } text)
                    host.TextInput(text);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Takes away every press, as when the window loses focus in the middle of a drag.</summary>
    public void CancelAll()
    {
        if (mouseDown)
            host.PointerCancel(InputSystem.MousePointerId);
        mouseDown = false;
        foreach (var id in fingers.Values)
            host.PointerCancel(id);
        fingers.Clear();
    }

    private void Key(in SDL_KeyboardEvent key)
    {
        // The back key acts once per press; editing keys may repeat.
        var name = key.key == SDL_Keycode.SDLK_AC_BACK ? "Escape" : SDL_GetKeyName(key.key);
        if (string.IsNullOrEmpty(name) || (key.repeat && name == "Escape"))
            return;
        var modifiers = Modifiers(key.mod);
        if (key.down)
            host.KeyDown(name, modifiers);
        else
            host.KeyUp(name, modifiers);
    }

    private static KeyModifiers Modifiers(SDL_Keymod mod)
    {
        var result = KeyModifiers.None;
        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0)
            result |= KeyModifiers.Shift;
        if ((mod & SDL_Keymod.SDL_KMOD_CTRL) != 0)
            result |= KeyModifiers.Control;
        if ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
            result |= KeyModifiers.Alt;
        if ((mod & SDL_Keymod.SDL_KMOD_GUI) != 0)
            result |= KeyModifiers.Meta;
        return result;
    }

    /// <summary>Touches take the lowest free pointer id above the mouse's.</summary>
    private int AddFinger(ulong id)
    {
        if (fingers.TryGetValue(id, out var known))
            return known;
        var next = InputSystem.MousePointerId + 1;
        while (fingers.ContainsValue(next))
            next++;
        fingers[id] = next;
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
}
