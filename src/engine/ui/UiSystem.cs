using System.Runtime.InteropServices;

namespace Kestoria.Engine.Ui;

/// <summary>Gives the screens their turn at the input before any component steps, and hands the renderer their draw lists.</summary>
public sealed class UiSystem : WorldSystem<UiSystem>
{
    readonly List<Canvas> canvases = [];
    readonly Painter screenPainter = new(new Atlas(forWorld: false));
    readonly Painter worldPainter = new(new Atlas(forWorld: true));
    float paintedScale;
    int serial;
    int listedVersion = -1;

    internal PointerRouter Mouse { get; } = new();

    internal HotkeyRouter Hotkeys { get; } = new();

    internal bool WantsCapture { get; set; }

    /// <summary>The field being typed in, or the list that is open.</summary>
    internal Control? Focused
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value && previous.Exists())
                previous.OnFocusLost();
        }
    }

    /// <summary>
    /// Brings every running canvas's draw list up to date and returns them: those in the world, then the screen's from the back.
    /// </summary>
    public static ReadOnlySpan<Canvas> Prepare()
    {
        var ui = Current;
        var canvases = ui.InOrder();
        var scale = canvases is [.., { IsWorld: false } top] ? top.Scale : ui.paintedScale;
        var screenIsStale = scale != ui.paintedScale || ui.screenPainter.Atlas.IsCrowded;
        if (screenIsStale)
            ui.screenPainter.Atlas.Clear();
        ui.paintedScale = scale;

        foreach (var canvas in canvases)
            canvas.Paint(canvas.IsWorld ? ui.worldPainter : ui.screenPainter, !canvas.IsWorld && screenIsStale);
        return canvases;
    }

    protected internal override void BeforeFrame()
    {
        DecideCapture();
        if (Focused is { IsUsable: false })
            Focused = null;

        var wasTyping = UiInput.IsTyping;
        Focused?.ReadKeys();
        Mouse.Step();
        Hotkeys.Step(listening: !wasTyping && !UiInput.IsTyping);
    }

    protected internal override void AfterFrame() => DecideCapture();

    internal int NextSerial() => ++serial;

    /// <summary>Everything on the screen, from the front to the back.</summary>
    internal FrontToBack ScreenItems() => new(InOrder());

    static int Compare(Canvas a, Canvas b) => (!a.IsWorld, a.Order, a.Serial).CompareTo((!b.IsWorld, b.Order, b.Serial));

    Span<Canvas> InOrder()
    {
        if (listedVersion != Canvas.RunningVersion)
        {
            listedVersion = Canvas.RunningVersion;
            canvases.Clear();
            canvases.AddRange(Canvas.Running);
            canvases.Sort(Compare);
        }
        return CollectionsMarshal.AsSpan(canvases);
    }

    void DecideCapture() => Input.IsPointerCaptured =
        WantsCapture && Input.HasFocus && !Pointer.IsHeldByPanel && !Input.IsDown(Key.MouseRight) && !Input.IsDown(Key.Alt);
}
