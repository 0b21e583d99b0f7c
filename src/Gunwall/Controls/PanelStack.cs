namespace Gunwall.Controls;

/// <summary>
/// What Escape closes, newest on top: open panels, a zone being placed, a key being rebound. One lives on the host,
/// so it serves every scene; entries leave it when what they close goes away.
/// </summary>
public sealed class PanelStack
{
    readonly List<(object Owner, Action Close)> open = [];
    int escapeUsedOn = -1;

    public bool HasOpen => open.Count > 0;

    /// <summary>The owner of the newest entry, or null.</summary>
    public object? Top => open.Count > 0 ? open[^1].Owner : null;

    /// <summary>Puts an entry on top; an owner already in the stack moves up.</summary>
    public void Open(object owner, Action close)
    {
        Closed(owner);
        open.Add((owner, close));
    }

    /// <summary>Forgets an owner's entry; it has closed by other means.</summary>
    public void Closed(object owner)
    {
        for (int i = open.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(open[i].Owner, owner)) open.RemoveAt(i);
        }
    }

    /// <summary>Closes the newest entry for this frame's Escape; false when nothing was open or the press was already used.</summary>
    public bool CloseTop(int frame)
    {
        if (open.Count == 0 || EscapeUsedOn(frame)) return false;
        var (_, close) = open[^1];
        open.RemoveAt(open.Count - 1);
        UseEscape(frame);
        close();
        return true;
    }

    /// <summary>Marks this frame's Escape as used (it opened the pause), so the panel it opened does not close on the same press.</summary>
    public void UseEscape(int frame) => escapeUsedOn = frame;

    /// <summary>True when Escape already acted on that frame, so nothing else acts on the same press.</summary>
    public bool EscapeUsedOn(int frame) => escapeUsedOn == frame;
}
