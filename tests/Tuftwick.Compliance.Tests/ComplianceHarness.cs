/*
 * Hosts a `GameApp` with the compliance kit initialised and the harness itself as its callback.
 * `StartAsync` builds the service, clock, app and settings before it calls the kit's `init`, which
 * needs them in place. Time goes through `Step`, which keeps the wall clock, the service's clock
 * and the app's frame together; `Play` and `RunUntil` are built on it. Calls into the kit run
 * inside `App.Enter()`, which `In` and `Do` wrap for callers.
 */
using com.zennox.lmaddiction;
using com.zennox.lmaddiction.entity;
using Tuftwick.Engine;
using Tuftwick.Testing.Compliance;

namespace Tuftwick.Compliance.Tests;

/// <summary>A game with the package initialised against the loopback service, on a clock the test moves.</summary>
internal sealed class ComplianceHarness : IAsyncDisposable, IAntiAddictionCallback
{
    public static readonly TimeZoneInfo Shanghai = TimeZoneInfo.FindSystemTimeZoneById("Asia/Shanghai");

    /// <summary>
    /// True whenever no shared service was passed, even if none was started, so `DisposeAsync`
    /// tests for null as well.
    /// </summary>
    private bool ownsService;

    private ComplianceHarness(GameApp app, ManualWallClock clock, ComplianceTestService? service, string dataDir)
    {
        App = app;
        Clock = clock;
        Service = service;
        DataDir = dataDir;
    }

    public GameApp App { get; }
    public ManualWallClock Clock { get; }
    public ComplianceTestService? Service { get; }
    public string DataDir { get; }
    public MemoryLogSink LogLines { get; } = new();
    public int QuitCalls { get; private set; }
    public List<LoginResponseData> Logins { get; } = [];

    public static async Task<ComplianceHarness> StartAsync(DateTimeOffset now, string region = "CN", bool withService = true, string? endpoint = null, string? dataDir = null, ComplianceTestService? shared = null)
    {
        // A shared service wins over `withService`; its `Now` and `Zone` are overwritten below,
        // and it outlives this harness.
        var service = shared ?? (withService ? await ComplianceTestService.StartAsync() : null);
        if (service is not null)
        {
            service.Now = now;
            service.Zone = Shanghai;
        }

        dataDir ??= Directory.CreateTempSubdirectory("aak").FullName;
        var clock = new ManualWallClock(now, Shanghai);
        var app = new GameApp(new GameAppOptions
        {
            Seed = 1,
            WallClock = clock,
            Platform = new NullPlatform { DataDirectory = dataDir, RegionCode = region },
        });
        app.Services.Set(new ComplianceSettings
        {
            Endpoint = endpoint ?? service?.Endpoint ?? "",
            StoreCodeword = "k3Yf0rT3sts-0nly-n0t-th3-g4m3s!!",
        });
        var h = new ComplianceHarness(app, clock, service, dataDir) { ownsService = shared is null };
        // Attached before `init`, so that lines logged during it are kept.
        app.Log.AddSink(h.LogLines);
        using (app.Enter())
        {
            ComplianceKit.init("com.tuftwick.test", h);
        }

        return h;
    }

    public void Login()
    {
        using (App.Enter())
        {
            ComplianceKit.login(new SrvLoginListener(Logins.Add, _ => throw new InvalidOperationException("the kit never reports a failed login")));
        }
    }

    /// <summary>
    /// Steps short frames until the condition holds, waiting up to ten real seconds for the service's replies; game time
    /// barely moves meanwhile, so a reply is answered at the moment the test set.
    /// </summary>
    public void RunUntil(Func<bool> condition, double dt = 0.001)
    {
        // Real time bounds the loop. With the two-millisecond sleep per turn, ten seconds allow
        // about 5000 steps, or some five seconds of game time at the default `dt`.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            using (App.Enter())
            {
                if (condition())
                {
                    return;
                }
            }

            Step(dt);
            Thread.Sleep(2);
        }

        // One last look, since the final step may have met the condition after the loop's last
        // test.
        using (App.Enter())
        {
            Assert.True(condition(), "condition not met in time");
        }
    }

    public void Step(double seconds)
    {
        // Both clocks move before the frame runs, so the app and the service agree on the time
        // during it.
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        if (Service is not null)
        {
            Service.Now = Clock.Now;
        }

        App.Step(seconds);
    }

    /// <summary>Passes <paramref name="seconds"/> in frames of a quarter second.</summary>
    public void Play(double seconds)
    {
        // The last frame takes what is left: 0.6 seconds run as 0.25, 0.25 and 0.1, and zero runs
        // no frame.
        for (var t = 0.0; t < seconds; t += 0.25)
        {
            Step(Math.Min(0.25, seconds - t));
        }
    }

    public T In<T>(Func<T> read)
    {
        using (App.Enter())
        {
            return read();
        }
    }

    public void Do(Action act)
    {
        using (App.Enter())
        {
            act();
        }
    }

    public void onAntiAddictionResult(int resultCode, string msg)
    {
    }

    public void onQuitGameProcess() => QuitCalls++;

    public async ValueTask DisposeAsync()
    {
        App.Dispose();
        if (Service is not null && ownsService)
        {
            await Service.DisposeAsync();
        }
    }
}
