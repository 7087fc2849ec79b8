namespace Quorvel.Engine.Input;

/// <summary>
/// Takes the host's input events and deals them out to frames, so that every press, drag and release is seen in a
/// frame of its own however quickly they came. Positions are screen points.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = [];

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
        Cancel,
    }

    /// <summary>Whether every event so far has had its frame.</summary>
    public bool IsEmpty => _events.Count == 0;

    internal Vector2 Position { get; private set; }
    internal Vector2 Movement { get; private set; }
    internal Vector2 Wheel { get; private set; }
    internal string Text { get; private set; } = "";
    internal bool WasCancelled { get; private set; }

    /// <summary>How many fields could take text now. The host sends none while there is none.</summary>
    internal int TextFields { get; set; }
    internal Picture? Cursor { get; set; }
    internal Switches Buttons { get; } = new();
    internal Switches Keys { get; } = new();

    public void Move(Vector2 position) => _events.Enqueue(new(Kind.Move, position));

    public void SetButton(MouseButton button, bool isDown, Vector2 position) =>
        _events.Enqueue(new(Kind.Button, position, (int)button, isDown));

    public void Scroll(Vector2 notches) => _events.Enqueue(new(Kind.Wheel, notches));

    public void SetKey(KeyCode key, bool isDown) => _events.Enqueue(new(Kind.Key, default, (int)key, isDown));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lets go of everything, since releases that happen while another window has the focus never arrive.</summary>
    internal void ReleaseAll() => _events.Enqueue(new(Kind.Cancel));

    internal void BeginFrame()
    {
        Buttons.BeginFrame();
        Keys.BeginFrame();
        (Wheel, Text, WasCancelled) = (default, "", false);
        var before = Position;
        for (var isFirst = true; _events.TryPeek(out var next); isFirst = false)
        {
            var needsOwnFrame = next.Kind is Kind.Button or Kind.Key or Kind.Cancel;
            if (needsOwnFrame && !isFirst)
                break;
            Apply(_events.Dequeue());
            if (needsOwnFrame)
                break;
        }
        Movement = Position - before;
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                Position = input.Vector;
                break;
            case Kind.Button:
                Position = input.Vector;
                Buttons.Set(input.Code, input.IsDown);
                break;
            case Kind.Wheel:
                Wheel += input.Vector;
                break;
            case Kind.Key:
                Keys.Set(input.Code, input.IsDown);
                break;
            case Kind.Text:
                Text += input.Text;
                break;
            case Kind.Cancel:
                WasCancelled = true;
                Buttons.ReleaseAll();
                Keys.ReleaseAll();
                break;
        }
    }

    private readonly record struct InputEvent(
        Kind Kind,
        Vector2 Vector = default,
        int Code = 0,
        bool IsDown = false,
        string? Text = null
    );

    /// <summary>Up to 64 things that are down or up, now and in the frame before.</summary>
    internal sealed class Switches
    {
        private ulong _down;
        private ulong _before;

        public bool IsDown(int code) => (_down >> code & 1) != 0;

        public bool WasPressed(int code) => ((_down & ~_before) >> code & 1) != 0;

        public bool WasReleased(int code) => ((~_down & _before) >> code & 1) != 0;

        public void Set(int code, bool isDown) => _down = isDown ? _down | 1ul << code : _down & ~(1ul << code);

        public void ReleaseAll() => _down = 0;

        public void BeginFrame() => _before = _down;
    }
}
