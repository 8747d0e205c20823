namespace Kestoria.Game;

/// <summary>One step of loading the game scene. A step without a caption leaves the last one on the loading screen.</summary>
public readonly record struct LoadStep(Func<IEnumerator<Wait>> Routine, string? Caption = null)
{
    public LoadStep(Action work, string? caption = null)
        : this(() => AtOnce(work), caption) { }

    static IEnumerator<Wait> AtOnce(Action work)
    {
        work();
        yield break;
    }
}
