namespace Quil.Engine.Input;

public enum TouchPhase { None, Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger in one frame. Its id is positive and is never used for another touch.</summary>
public readonly record struct TouchPoint(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The fingers on the screen. Every touch is seen to begin in one frame and to end in a later one.</summary>
public sealed class Touchscreen
{
    private const float LongestTap = 0.2f;
    private const float WidestTap = 5;

    private readonly List<Contact> contacts = [];
    private readonly List<TouchPoint> touches = [];
    private int lastId;

    /// <summary>This frame's touches, oldest first.</summary>
    public IReadOnlyList<TouchPoint> Touches => touches;

    /// <summary>Whether there is a touchscreen at all, which shows only once it has been touched.</summary>
    public bool IsPresent => lastId > 0;

    /// <summary>Whether the oldest touch ended this frame, soon after and close to where it began.</summary>
    public bool WasTapped { get; private set; }

    public void Begin(long finger, Vector2 position)
    {
        End(finger);
        contacts.Add(new(finger, new(++lastId, TouchPhase.None, position)));
    }

    public void Move(long finger, Vector2 position) => Find(finger)?.Latest = position;

    public void End(long finger) => Find(finger)?.Ending = TouchPhase.Ended;

    public void Cancel(long finger) => Find(finger)?.Ending = TouchPhase.Cancelled;

    public void CancelAll()
    {
        foreach (var contact in contacts)
            contact.Ending ??= TouchPhase.Cancelled;
    }

    internal void Advance()
    {
        contacts.RemoveAll(static contact => contact.Seen.IsOver);
        touches.Clear();
        foreach (var contact in contacts)
            touches.Add(contact.Advance());
        WasTapped = contacts is [{ IsTap: true }, ..];
    }

    private Contact? Find(long finger)
    {
        foreach (var contact in contacts)
        {
            if (contact.Finger == finger && contact.Ending is null)
                return contact;
        }
        return null;
    }

    private sealed class Contact(long finger, TouchPoint first)
    {
        private readonly float startTime = Clock.RealTime;
        private readonly Vector2 start = first.Position;

        public long Finger => finger;
        public TouchPoint Seen { get; private set; } = first;
        public Vector2 Latest { get; set; } = first.Position;
        public TouchPhase? Ending { get; set; }

        public bool IsTap =>
            Seen.Phase == TouchPhase.Ended && Clock.RealTime - startTime <= LongestTap
                && Vector2.Distance(start, Latest) <= WidestTap;

        public TouchPoint Advance()
        {
            if (Seen.Phase == TouchPhase.None)
                return Seen = Seen with { Phase = TouchPhase.Began };
            var phase = Ending ?? (Latest == Seen.Position ? TouchPhase.Stationary : TouchPhase.Moved);
            return Seen = new(Seen.Id, phase, Latest, Latest - Seen.Position);
        }
    }
}
