namespace Kestoria.Engine.Tests;

/// <summary>Gives each test a world of its own. An error that it logs and does not take from <see cref="Errors"/> fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => Log.Written += Note;

    protected World World { get; } = new(seed: 1);

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Note;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Step(Time.FixedStep);
    }

    protected void RunFor(float seconds) => Step((int)MathF.Round(seconds / Time.FixedStep));

    void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors.Add(text);
    }
}
