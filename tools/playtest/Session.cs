using SkiaSharp;

namespace Kestoria.Playtest;

/// <summary>One run of a scenario: its options, its window if it has one, and the errors that fail it.</summary>
public sealed class Session(Options options) : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>A watched game is drawn this seldom, or a software renderer would take longer over it than a person does.</summary>
    const int FramesPerPicture = 6;

    int errors;

    public Options Options => options;

    /// <summary>It takes no keys or clicks: the scenario alone feeds the game.</summary>
    public GameWindow? Window { get; } = options.Window ? new GameWindow(options.Size.Width, options.Size.Height, isPaced: false) : null;

    /// <summary>For a <see cref="Playing"/> with the options' seed, data folder, quality and window.</summary>
    public PlaySettings Settings => new()
    {
        Seed = options.Seed,
        DataFolder = options.Data,
        FrameSeconds = options.FrameSeconds,
        ScreenSize = new Vector2(options.Size.Width, options.Size.Height),
        Quality = Window is null ? null : options.Quality,
        AfterFrame = Window is null ? null : ShowSometimes,
    };

    /// <summary>True if the scenario passed.</summary>
    public bool Play()
    {
        using var untranslated = new MissedLookUps();
        Log.Written += OnLog;
        try
        {
            options.Scenario.Play(this);
        }
        catch (Exception failure)
        {
            Log.Failure(options.Scenario.Name, failure);
        }
        Log.Written -= OnLog;

        foreach (var text in untranslated.Texts)
            Console.Error.WriteLine($"Not translated: {text}");
        Console.WriteLine($"{options.Scenario.Name}: {(errors == 0 ? "passed" : $"FAILED with {errors} error(s) in the run from seed {options.Seed}")}");
        return errors == 0;
    }

    /// <summary>An empty world with the options' seed, size and quality.</summary>
    public World NewWorld()
    {
        var world = new World(options.Seed);
        Input.Feed.ScreenSize = new Vector2(options.Size.Width, options.Size.Height);
        Graphics.Quality = options.Quality;
        return world;
    }

    /// <summary>Lets game time pass without drawing it.</summary>
    public void Skip(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += FrameSeconds)
            World.Current.Step(FrameSeconds);
    }

    /// <summary>Saves the running world as <c>name.png</c>, at the window's size or another. Without a window it does nothing.</summary>
    public void Shoot(string name, (int Width, int Height)? size = null)
    {
        if (Window == null || !options.Wants(name))
            return;
        using var picture = TakePicture(size ?? options.Size);
        Save(name, picture, $"{Window.Drawn.Draws} draws, {Window.Drawn.Triangles} triangles");
    }

    /// <summary>At a size other than the present one, the world gets a frame of no time in which to lay out its screens.</summary>
    public SKImage TakePicture((int Width, int Height) size)
    {
        var (before, wanted) = (Input.Feed.ScreenSize, new Vector2(size.Width, size.Height));
        Input.Feed.ScreenSize = wanted;
        if (Input.ScreenSize != wanted)
            World.Current.Step(0);
        Input.Feed.ScreenSize = before;
        return Window!.TakePicture();
    }

    public void Save(string name, SKImage picture, string remark)
    {
        var path = Path.GetFullPath(Path.Combine(options.Shots, $"{name}.png"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine($"{path} ({remark})");
    }

    public void Dispose() => Window?.Dispose();

    void ShowSometimes()
    {
        if (Time.Frame % FramesPerPicture == 0)
            Window!.Show();
    }

    void OnLog(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Interlocked.Increment(ref errors);
        if (level != LogLevel.Information)
            Console.Error.WriteLine($"{level}: {text}");
    }
}
