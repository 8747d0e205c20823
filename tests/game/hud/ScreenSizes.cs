namespace Kestoria.Game.Tests;

/// <summary>The screens a page is checked on: the page's own size, a squarer one that narrows it, and a wide one that stretches it.</summary>
public static class ScreenSizes
{
    public static TheoryData<int, int> Pages => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };
}
