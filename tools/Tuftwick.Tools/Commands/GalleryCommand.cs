/*
 * Finds the screens by reflection, prepares one save in a temporary folder, and opens each screen
 * in each language in a headless host of its own. Run drives the loops and prints the results;
 * Open handles one picture and returns its problems as text instead of throwing, so one broken
 * screen does not end the run. The problems come from the screen's own check, the labels, the
 * error log and the view check. The exit code is 0 only when there are none.
 */
using System.Reflection;
using Tuftwick.Engine;
using Tuftwick.Tools.Gallery;

namespace Tuftwick.Tools.Commands;

/// <summary>
/// The screen gallery: opens every registered screen on the prepared save in each language, writes
/// artifacts/screens/&lt;language&gt;/&lt;screen&gt;.png, and fails on an error logged, a missing sprite, text or glyph, or a
/// label that does not fit. It compares no pixels; people look at the pictures.
/// </summary>
internal static class GalleryCommand
{
    public static readonly string[] Languages = ["ko", "en", "ja", "zh-TW", "zh-CN", "fr", "de"];

    public static int Run(string[] args)
    {
        var onlyScreen = Option(args, "--screen");
        var onlyLanguage = Option(args, "--language");
        var screens = Registered().Where(s => onlyScreen is null || s.Name == onlyScreen).ToList();
        if (screens.Count == 0)
        {
            Console.Error.WriteLine(onlyScreen is null ? "no screen is registered" : $"no screen is called {onlyScreen}");
            return 1;
        }

        // The process id keeps two galleries running at once out of each other's folders. The
        // pictures go to the artifacts folder, so deleting this one loses only the saves.
        var work = Path.Combine(Path.GetTempPath(), "tuftwick-gallery-" + Environment.ProcessId);
        var save = Path.Combine(work, "save");
        GallerySave.Write(save, Path.Combine(RepoPaths.Assets, "Data"));
        var failures = new List<string>();
        var pictures = 0;
        try
        {
            foreach (var language in Languages.Where(l => onlyLanguage is null || l == onlyLanguage))
            {
                var folder = RepoPaths.Artifacts(Path.Combine("screens", language));
                foreach (var screen in screens)
                {
                    var problems = Open(screen, language, save, Path.Combine(work, $"{language}-{screen.Name}"), Path.Combine(folder, screen.Name + ".png"));
                    pictures++;
                    Console.WriteLine($"{language,-6} {screen.Name,-24} {(problems.Count == 0 ? "ok" : problems.Count + " problem(s)")}");
                    failures.AddRange(problems.Select(p => $"{language}/{screen.Name}: {p}"));
                }
            }
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }

        foreach (var failure in failures)
        {
            Console.Error.WriteLine(failure);
        }

        Console.WriteLine($"wrote {pictures} pictures to {RepoPaths.Artifacts("screens")}; {failures.Count} problem(s)");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>Every screen declared in the game and the tools, by name; the engine sample stands in only while none is declared.</summary>
    public static IReadOnlyList<GalleryScreen> Registered()
    {
        // A screen is picked up only if it is concrete and has a public constructor without
        // parameters; others are passed over silently.
        static IEnumerable<GalleryScreen> In(Assembly a) =>
            a.GetTypes()
                .Where(t => t.IsSubclassOf(typeof(GalleryScreen)) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) is not null)
                .Select(t => (GalleryScreen)Activator.CreateInstance(t)!);

        // .NET loads a referenced assembly only when it is first needed, so the game may not be
        // among the loaded ones yet and is then loaded by name.
        var game = AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(a => a.GetName().Name == "Tuftwick.Game")
            ?? Assembly.Load("Tuftwick.Game");
        // A set supplies ready-made screens, which is the way in for those that cannot be created
        // without arguments.
        var sets = typeof(GalleryCommand).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(GallerySet)) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) is not null)
            .SelectMany(t => ((GallerySet)Activator.CreateInstance(t)!).Screens);
        var found = In(game).Concat(In(typeof(GalleryCommand).Assembly).Where(s => s is not SampleScreen)).Concat(sets)
            .OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
        return found.Count > 0 ? found : [new SampleScreen()];
    }

    private static List<string> Open(GalleryScreen screen, string language, string save, string data, string picture)
    {
        // Each picture starts from a fresh copy of the prepared save, so nothing one screen writes
        // there can change the next.
        CopyFolder(save, data);
        var problems = new List<string>();
        using var host = new HeadlessHost(new HeadlessHostOptions { DataDirectory = data, FailOnError = false });
        using (host.App.Enter())
        {
            TextSystem.Of(host.App).SetLanguage(language);
            try
            {
                screen.Open(host, language);
                // The order matters: the screen settles first, then pending rescales finish, and
                // only then is the picture taken, so it does not catch sprites in the middle of
                // either.
                host.Advance(screen.SettleSeconds);
                SpriteLibrary.Of(host.App).WaitForRescale();
                host.SavePicture(picture);
                problems.AddRange(screen.Problems(host));
                problems.AddRange(MissingTexts(host.App));
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A screen that throws becomes one more problem. The log and view checks below
                // still run, and often hold the cause.
                problems.Add($"did not open: {e.GetType().Name}: {e.Message}");
            }

            problems.AddRange(host.Log.TakeErrors().Select(e => "error logged: " + FirstLine(e)));
            problems.AddRange(ViewProblems.Of(host.App));
        }

        return problems;
    }

    /// <summary>Labels showing the tables' stand-in for a text index that has no text.</summary>
    private static IEnumerable<string> MissingTexts(GameApp app) =>
        app.Scenes.FindObjectsOfType<Label>()
            .Where(l => l.Text.Contains("String Error", StringComparison.Ordinal))
            .Select(l => $"missing text: {l.Name}: {l.Text}");

    private static string FirstLine(string text) => text.Split('\n')[0].TrimEnd('\r');

    private static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        // An option given last, with no value after it, counts as absent, so a bare --screen opens
        // them all.
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    /// <summary>
    /// Copies only the files directly in the folder; subfolders are not followed.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }
}
