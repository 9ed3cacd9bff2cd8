/*
 * Turns a stretch of playback into calls to handlers, which are kept in a dictionary keyed by the
 * hash of the event name. RaiseCrossed works out which passes of the clip the stretch touches,
 * RaiseIn tests each event against the stretch for one pass, and Raise calls the listeners.
 * Listeners of Raised hear an event before the handlers bound to its name.
 */
using Engine.Logging;

namespace Engine.Animation;

/// <summary>Passes the events of clips to the handlers bound by name, and finds the events a stretch of playback crossed.</summary>
internal sealed class ClipEventDispatcher(string ownerName)
{
    /// <summary>
    /// Limits the work of one long step on a short looping clip. With a length of 1, going from 0.5
    /// to 10.5 touches passes 0 to 10, but only 7 to 10 are searched.
    /// </summary>
    private const int MaxPassesPerStep = 4;
    private readonly Dictionary<int, Action<ClipEvent>> handlers = [];
    private HashSet<int>? reportedMissing;

    public event Action<ClipEvent>? Raised;

    public void Bind(string eventName, Action<ClipEvent> handler)
    {
        var hash = Animator.StringToHash(eventName);
        handlers[hash] = handlers.TryGetValue(hash, out var existing) ? existing + handler : handler;
    }

    public void Unbind(string eventName, Action<ClipEvent> handler)
    {
        var hash = Animator.StringToHash(eventName);
        if (!handlers.TryGetValue(hash, out var existing))
            return;
        // Subtracting the last remaining handler gives null, so the entry is removed and the name
        // counts as unhandled again.
        var rest = existing - handler;
        if (rest is null)
            handlers.Remove(hash);
        else
            handlers[hash] = rest;
    }

    /// <summary>Raises each event whose time lies in (from, to] seconds of the state, once per pass of a looping clip.</summary>
    public void RaiseCrossed(AnimationClip? clip, float from, float to)
    {
        if (clip is null || clip.Events.Count == 0 || to <= from)
            return;
        var length = clip.Length;
        if (!clip.Loop || length <= 0f)
        {
            RaiseIn(clip, from, to, 0f);
            return;
        }
        // A rewound state starts just below zero; clamping keeps that in pass 0, while the
        // unclamped from still lets events at zero through.
        var first = (int)MathF.Floor(MathF.Max(from, 0f) / length);
        var last = (int)MathF.Floor(to / length);
        if (last - first >= MaxPassesPerStep)
            first = last - MaxPassesPerStep + 1;
        for (var pass = first; pass <= last; pass++)
            RaiseIn(clip, from, to, pass * length);
    }

    private void RaiseIn(AnimationClip clip, float from, float to, float passStart)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var at = passStart + events[i].Time;
            // Half open, so an event exactly on the boundary of two steps is raised by the earlier
            // one only.
            if (at > from && at <= to)
                Raise(events[i]);
        }
    }

    private void Raise(ClipEvent clipEvent)
    {
        // An exception is logged and ends this event only, so the caller goes on to the next event
        // and still poses the object.
        try
        {
            Raised?.Invoke(clipEvent);
            if (handlers.TryGetValue(clipEvent.NameHash, out var handler))
            {
                handler(clipEvent);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Clip event '{clipEvent.Name}' on '{ownerName}' threw");
            return;
        }
        // Warns once per name hash, and only when nothing listens to Raised.
        if (Raised is null && (reportedMissing ??= []).Add(clipEvent.NameHash))
            Log.Warning($"Clip event '{clipEvent.Name}' on '{ownerName}' has no handler");
    }
}
