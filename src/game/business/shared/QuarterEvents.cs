namespace Kestoria.Game;

/// <summary>Reports a chore to analytics at 25, 50, 75 and 100 percent, each once a run.</summary>
public sealed class QuarterEvents
{
    int lastQuarter;

    public void Report(string eventPrefix, int done, int total)
    {
        var quarter = total > 0 ? done * 4 / total : 0;
        if (quarter <= lastQuarter)
            return;
        lastQuarter = quarter;
        GameManager.instance.CallFireBase(eventPrefix + quarter * 25);
    }
}
