namespace Kestoria.Content;

/// <summary>The loading screen's tips.</summary>
public static class Tips
{
    public static IReadOnlyList<string> All => field ??= DataTable.Rows("tips.yaml", tip => tip.Text());
}
