namespace Kestoria.Engine.Ui;

/// <summary>One of several options, chosen from a list that opens on a press and closes on Esc or a click elsewhere.</summary>
public sealed class Dropdown : Control
{
    public Label Caption = null!;

    /// <summary>A child that is active while the list is open.</summary>
    public WorldObject Popup = null!;

    /// <summary>Where the rows go, somewhere within the popup.</summary>
    public WorldObject Rows = null!;

    /// <summary>A toggle with a label in or below it.</summary>
    public Template RowTemplate = null!;

    public Action<int>? OnChanged { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    public int Index
    {
        get => Math.Clamp(field, 0, Math.Max(0, Options.Count - 1));
        set
        {
            field = value;
            ShowCaption();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowCaption();
    }

    internal override void ReadKeys()
    {
        if (Take(Key.Escape))
            UiSystem.Current.Focused = null;
    }

    internal override void OnFocusLost()
    {
        Popup.Active = false;
        Rows.DestroyChildren();
    }

    private protected override void OnPress()
    {
        var opens = !Popup.Active && Options.Count > 0;
        UiSystem.Current.Focused = opens ? this : null;
        if (!opens)
            return;

        var rows = Options.Select(AddRow).ToList();
        Popup.Active = true;
        Rows.GetInParents<ScrollView>()?.ScrollTo(rows[Index].Rect);
    }

    Toggle AddRow(string option, int index)
    {
        var row = RowTemplate.Spawn(Rows).Require<Toggle>();
        row.Owner.GetInChildren<Label>()?.Text = option;
        row.IsOn = index == Index;
        row.OnChanged = _ => Choose(index);
        return row;
    }

    void Choose(int index)
    {
        UiSystem.Current.Focused = null;
        if (index == Index)
            return;

        Index = index;
        OnChanged?.Invoke(index);
    }

    void ShowCaption() => Caption?.Text = Options.Count > 0 ? Options[Index] : "";
}
