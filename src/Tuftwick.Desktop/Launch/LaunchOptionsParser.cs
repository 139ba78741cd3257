/*
 * Walks the command-line arguments once, left to right, and gathers them into an immutable
 * LaunchOptions. Parse splits each option from its value and Language checks the language tag.
 * Every problem leaves as a StartupError with exit code 2, built by Bad.
 */
using Tuftwick.Engine;

namespace Tuftwick.Desktop.Launch;

/// <summary>Reads the command line: <c>--language L</c>, <c>--data-dir DIR</c> (each also as <c>--name=value</c>) and <c>--help</c>.</summary>
internal static class LaunchOptionsParser
{
    /// <summary>
    /// The languages here are written by hand, while Language checks LaunchOptions.Languages;
    /// change both together.
    /// </summary>
    public const string Usage =
        """
        Usage: Tuftwick [--language en|ko|ja|zh-TW|zh-CN|fr|de] [--data-dir DIR] [--help]

          --language L    play in language L from the first screen on (otherwise the game chooses)
          --data-dir DIR  keep saves and the log in DIR instead of the system's data folder
          --help          show this and exit
        """;

    /// <summary>The options, or null when help was asked for; bad input throws a <see cref="StartupError"/>.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Only the first equals sign splits, so --data-dir=a=b gives the value a=b.
            var eq = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=', StringComparison.Ordinal) : -1;
            var name = eq >= 0 ? arg[..eq] : arg;
            string Value()
            {
                if (eq >= 0)
                {
                    return arg[(eq + 1)..];
                }

                // A following option is not taken as a value: --data-dir --help is an error. A
                // value that starts with two dashes needs the equals form.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    throw Bad($"{name} needs a value");
                }

                // Moves the loop's own index past the value, so call Value only once per option.
                return args[++i];
            }

            switch (name)
            {
                // Help ends parsing at once, leaving later arguments unchecked; --help=x fails the
                // guard and is reported as unknown.
                case "--help" or "-h" when eq < 0:
                    return null;
                case "--language":
                    options = options with { Language = Language(Value()) };
                    break;
                case "--data-dir":
                    var dir = Value();
                    if (dir.Trim().Length == 0)
                    {
                        throw Bad("--data-dir needs a folder");
                    }

                    // Kept as typed, untrimmed; when an option is repeated, the last one wins.
                    options = options with { DataDirectory = dir };
                    break;
                default:
                    throw Bad(arg.StartsWith('-') ? $"unknown option {name}" : $"unexpected argument {arg}");
            }
        }

        return options;
    }

    private static string Language(string value)
    {
        foreach (var known in LaunchOptions.Languages)
        {
            // Case is forgiven (zh-tw); the tag is kept in its canonical spelling.
            if (string.Equals(known, value, StringComparison.OrdinalIgnoreCase))
            {
                return known;
            }
        }

        throw Bad($"unknown language {value}; use one of {string.Join(", ", LaunchOptions.Languages)}");
    }

    private static StartupError Bad(string problem) => new($"Tuftwick: {problem} (see --help)", 2);
}
