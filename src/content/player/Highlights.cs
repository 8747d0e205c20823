namespace Kestoria.Content;

/// <summary>The colours of outlines.</summary>
public static class Highlights
{
    /// <summary>Around whatever a tap would act on.</summary>
    public static readonly Color Usable = Palette.SunYellow;
}
