using System.Numerics;
using Engine.Drawing;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Input;

/// <summary>
/// Turns the host's pointer, wheel and key events into handler calls. Events are queued as they arrive and
/// dispatched at the start of the next frame, in the input phase, so a press shows in that same frame.
/// Pointers go through <see cref="PointerDispatcher"/>; keys and typed text go to the focused object, and Escape
/// is the back key.
/// </summary>
public sealed class InputSystem : IFrameSystem
{
    /// <summary>Pointer id of the mouse; its hover survives a release, a finger's does not.</summary>
    public const int MousePointerId = 0;

    private readonly Runtime run;
    private readonly List<InputEvent> queue = [];
    private readonly List<InputEvent> processing = [];
    private readonly PointerDispatcher pointers;
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> downThisFrame = [];
    private readonly HashSet<Key> upThisFrame = [];
    private readonly KeyEventData keyData = new();
    private readonly List<ModalBackKey> modalBackKeys = [];
    private string frameText = string.Empty;

    private InputSystem(Runtime run)
    {
        this.run = run;
        pointers = new PointerDispatcher(run, this);
    }

    public static InputSystem Install(Runtime run)
    {
        if (run.TryGetService<InputSystem>(out var existing))
            return existing;
        var system = new InputSystem(run);
        run.SetService(system);
        run.AddSystem(FramePhase.Input, system);
        return system;
    }

    public static InputSystem Current => Runtime.Current.TryGetService<InputSystem>(out var system)
        ? system
        : throw new InvalidOperationException("The input system is not installed on this run.");

    /// <summary>Pixels a press must move before it becomes a drag; scaled by the screen's density.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Escape went down this frame and no one has taken it yet.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Raised in the input phase when Escape goes down.</summary>
    public event Action? Back;

    /// <summary>Text typed this frame.</summary>
    public string TextThisFrame => frameText;

    /// <summary>The object that receives keys and typed text, or null.</summary>
    public GameObject? Focused { get; private set; }

    /// <summary>Raised when keyboard focus moves; the host starts or stops the platform's text entry on it.</summary>
    public event Action<GameObject?>? FocusChanged;

    /// <summary>False drops every pointer event before dispatch (a modal system overlay may take them).</summary>
    public bool PointerEnabled { get; set; } = true;

    public IReadOnlyDictionary<int, PointerEventData> Pointers => pointers.Pointers;

    // Host side: called as events arrive, on the loop's thread.
    public void PointerDown(Vector2 screen, int pointerId = MousePointerId) => Enqueue(new(InputEventKind.PointerDown, pointerId, screen, default, Key.Unknown, 0, null));

    public void PointerMove(Vector2 screen, int pointerId = MousePointerId) => Enqueue(new(InputEventKind.PointerMove, pointerId, screen, default, Key.Unknown, 0, null));

    public void PointerUp(Vector2 screen, int pointerId = MousePointerId) => Enqueue(new(InputEventKind.PointerUp, pointerId, screen, default, Key.Unknown, 0, null));

    /// <summary>Wheel notches, y up (away from the user).</summary>
    public void Wheel(Vector2 screen, Vector2 notches) => Enqueue(new(InputEventKind.Wheel, MousePointerId, screen, notches, Key.Unknown, 0, null));

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None, bool repeat = false) =>
        Enqueue(new(repeat ? InputEventKind.KeyRepeat : InputEventKind.KeyDown, 0, default, default, key, modifiers, null));

    public void KeyUp(Key key) => Enqueue(new(InputEventKind.KeyUp, 0, default, default, key, 0, null));

    public void TextInput(string text) => Enqueue(new(InputEventKind.Text, 0, default, default, Key.Unknown, 0, text));

    /// <summary>The press was taken away (the pointer left the window): released without a click.</summary>
    public void PointerCancel(int pointerId = MousePointerId) => Enqueue(new(InputEventKind.PointerCancel, pointerId, default, default, Key.Unknown, 0, null));

    /// <summary>The window lost focus: held pointers and keys are let go.</summary>
    public void FocusLost() => Enqueue(new(InputEventKind.FocusLost, 0, default, default, Key.Unknown, 0, null));

    public bool GetKey(Key key) => held.Contains(key);

    public bool GetKeyDown(Key key) => downThisFrame.Contains(key);

    public bool GetKeyUp(Key key) => upThisFrame.Contains(key);

    /// <summary>The newest enabled modal view takes every back press before anyone else hears of it.</summary>
    internal void AddModalBackKey(ModalBackKey view) => modalBackKeys.Add(view);

    internal void RemoveModalBackKey(ModalBackKey view) => modalBackKeys.Remove(view);

    /// <summary>Takes this frame's back press, so that only one listener acts on it.</summary>
    public bool UseBack()
    {
        var was = BackPressed;
        BackPressed = false;
        return was;
    }

    /// <summary>Moves keyboard focus, telling the old and the new object.</summary>
    public void SetFocus(GameObject? target)
    {
        if (target == Focused)
            return;
        var old = Focused;
        Focused = target;
        EventDispatch.Execute<IDeselectHandler, int>(old, 0, static (h, _) => h.OnDeselect());
        EventDispatch.Execute<ISelectHandler, int>(target, 0, static (h, _) => h.OnSelect());
        FocusChanged?.Invoke(target);
    }

    /// <summary>The front-most object under a screen point that takes the pointer.</summary>
    public GameObject? Raycast(Vector2 screen) => run.Service<DrawList>().Raycast(screen)?.Renderer.GameObject;

    public void RaycastAll(Vector2 screen, List<DrawEntry> results) => run.Service<DrawList>().RaycastAll(screen, results);

    public void RunFrame(FrameTime time)
    {
        BackPressed = false;
        downThisFrame.Clear();
        upThisFrame.Clear();
        frameText = string.Empty;
        if (Focused is not null && !EngineObject.IsAlive(Focused))
            SetFocus(null);
        ScreenState.FollowHost(run);
        if (run.TryGetService<HostInput>(out var host))
        {
            foreach (ref readonly var raw in host.Events)
                processing.Add(FromHost(raw));
        }
        if (queue.Count == 0 && processing.Count == 0)
            return;
        processing.AddRange(queue);
        queue.Clear();
        foreach (var input in processing)
            Dispatch(input);
        processing.Clear();
    }

    private void Enqueue(InputEvent input) => queue.Add(input);

    private static InputEvent FromHost(in RawInputEvent raw) => raw.Kind switch
    {
        RawInputKind.PointerDown => new(InputEventKind.PointerDown, raw.PointerId, raw.Position, default, Key.Unknown, raw.Modifiers, null),
        RawInputKind.PointerMove => new(InputEventKind.PointerMove, raw.PointerId, raw.Position, default, Key.Unknown, raw.Modifiers, null),
        RawInputKind.PointerUp => new(InputEventKind.PointerUp, raw.PointerId, raw.Position, default, Key.Unknown, raw.Modifiers, null),
        RawInputKind.PointerCancel => new(InputEventKind.PointerCancel, raw.PointerId, raw.Position, default, Key.Unknown, raw.Modifiers, null),
        RawInputKind.Wheel => new(InputEventKind.Wheel, raw.PointerId, raw.Position, raw.Delta, Key.Unknown, raw.Modifiers, null),
        RawInputKind.KeyDown => new(InputEventKind.KeyDown, 0, default, default, KeyNames.Parse(raw.Key), raw.Modifiers, null),
        RawInputKind.KeyUp => new(InputEventKind.KeyUp, 0, default, default, KeyNames.Parse(raw.Key), raw.Modifiers, null),
        _ => new(InputEventKind.Text, 0, default, default, Key.Unknown, raw.Modifiers, raw.Text),
    };

    private void Dispatch(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerDown when PointerEnabled:
                pointers.Down(input.PointerId, input.Position);
                break;
            case InputEventKind.PointerMove when PointerEnabled:
                pointers.Move(input.PointerId, input.Position);
                break;
            case InputEventKind.PointerUp when PointerEnabled:
                pointers.Up(input.PointerId, input.Position);
                break;
            case InputEventKind.PointerCancel:
                pointers.Cancel(input.PointerId);
                break;
            case InputEventKind.Wheel when PointerEnabled:
                pointers.Wheel(input.PointerId, input.Position, input.Delta);
                break;
            case InputEventKind.KeyDown or InputEventKind.KeyRepeat:
                OnKey(input.Key, input.Modifiers, input.Kind == InputEventKind.KeyRepeat);
                break;
            case InputEventKind.KeyUp:
                held.Remove(input.Key);
                upThisFrame.Add(input.Key);
                break;
            case InputEventKind.Text when input.Text is { Length: > 0 } text:
                frameText += text;
                EventDispatch.Execute<ITextInputHandler, string>(Focused, text, static (h, t) => h.OnTextInput(t));
                break;
            case InputEventKind.FocusLost:
                ReleaseAll();
                break;
        }
    }

    private void OnKey(Key key, KeyModifiers modifiers, bool repeat)
    {
        if (!repeat)
        {
            held.Add(key);
            downThisFrame.Add(key);
        }
        keyData.Reset(key, modifiers, repeat);
        EventDispatch.Execute<IKeyDownHandler, KeyEventData>(Focused, keyData, static (h, d) => h.OnKeyDown(d));
        if (key == Key.Escape && !repeat && !keyData.Used)
        {
            if (modalBackKeys.Count > 0)
            {
                modalBackKeys[^1].OnBack();
                return;
            }
            BackPressed = true;
            Back?.Invoke();
        }
    }

    private void ReleaseAll()
    {
        pointers.ReleaseAll();
        held.Clear();
    }

}
