namespace Tuftwick.Engine.Tests;

/// <summary>An application made current for one test, whose logged errors fail it.</summary>
public abstract class AppFixture : IDisposable
{
    private readonly GameApp.Scope scope;

    protected AppFixture(double frame = 0.1)
    {
        Frame = frame;
        App = new GameApp(new GameAppOptions { Seed = 1, LogSink = LogSink });
        scope = App.Enter();
    }

    protected MemoryLogSink LogSink { get; } = new();

    protected GameApp App { get; }

    protected double Frame { get; }

    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
        Assert.Empty(LogSink.Errors);
    }

    /// <summary>Runs whole frames of <see cref="Frame"/> seconds until <paramref name="seconds"/> have passed.</summary>
    protected void Run(double seconds)
    {
        var frames = (int)Math.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            App.Step(Frame);
        }
    }
}
