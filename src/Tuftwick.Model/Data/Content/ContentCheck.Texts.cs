/*
 * Checks the text tables from two sides: what each row holds across the languages, and whether the
 * numbers the code looks up exist. CheckTexts hands each row of the string tables to
 * CheckLanguages, which compares placeholder sets with English, then looks up constants, ranges
 * and piggy bank titles in the String table. ReadTables must have run first, because S indexes the
 * dictionary it fills.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tuftwick.Model.Data.Content;

/// <summary>Texts: every language filled, the same placeholders in every language, and every text the code reads present.</summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// Texts whose Korean adds the particle placeholder the code passes for it (the particle follows its word); 80141 is here
    /// too, since the code itself appends the particle to {0} there.
    /// </summary>
    private static readonly HashSet<int> KoreanParticleTexts = [80130, 80131, 80141, 80308, 80521];

    /// <summary>
    /// Group 1 takes only the digits, so a format after the number does not count: "{0}" and
    /// "{0:N0}" both become "{0}".
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    private void CheckTexts()
    {
        foreach (var name in TableSchema.StringTables)
        {
            var sheet = S(name);
            foreach (var row in sheet.Rows)
            {
                CheckLanguages(sheet, row);
            }
        }

        var texts = S("String");
        foreach (var field in typeof(Strings).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // Reflection picks up a new public constant in Strings by itself; integers below 80000
            // are not taken for text numbers.
            if (field.IsLiteral && field.GetRawConstantValue() is int index && index >= 80000 && !texts.Has(index))
            {
                Report("String", null, "Index", $"text {index} (Strings.{field.Name}) that the code reads is missing");
            }
        }

        foreach (var index in Strings.Ranges().Where(i => !texts.Has(i)))
        {
            Report("String", null, "Index", $"text {index} that the code reads as part of a range is missing");
        }

        var piggy = S("PiggyBank");
        foreach (var row in piggy.Rows)
        {
            if (piggy.Int(row, "Index") is { } level && !texts.Has(Strings.PiggyBankTitle(level)))
            {
                piggy.Fault(row, "Index", $"the title text {Strings.PiggyBankTitle(level)} of piggy bank level {level} is missing");
            }
        }
    }

    private void CheckLanguages(Sheet sheet, CsvRow row)
    {
        // The fallback 0 is not in KoreanParticleTexts, so a row without a readable index gets no
        // Korean exception.
        var index = sheet.Int(row, "Index") ?? 0;
        HashSet<string>? english = null;
        // Without a Des_En cell, english stays null and the placeholder comparison is skipped,
        // while the empty and all-digit checks still run.
        if (row.TryGetValue("Des_En", out var en))
        {
            english = Placeholders(en.AsText());
        }

        foreach (var column in TableSchema.LanguageColumns)
        {
            if (!row.TryGetValue(column, out var cell))
            {
                continue;
            }

            if (cell.IsEmptyText)
            {
                sheet.Fault(row, column, "the text is empty in this language");
                continue;
            }

            if (cell.Kind != CellKind.Text)
            {
                sheet.Fault(row, column, $"the text \"{cell.AsText()}\" reads as a number; a text must never be all digits");
            }

            if (english is null || column == "Des_En")
            {
                continue;
            }

            var own = Placeholders(cell.AsText());
            // Sets ignore order and repeats, so translations may move placeholders. With English
            // {0}, Korean {0} {1} passes for 80130 but is a fault for an index outside the list.
            var same = own.SetEquals(english) || (column == "Des_Kr" && KoreanParticleTexts.Contains(index) && own.IsSupersetOf(english));
            if (!same)
            {
                sheet.Fault(row, column, $"placeholders {Show(own)} differ from English {Show(english)}");
            }
        }
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(m => "{" + m.Groups[1].Value + "}")];

    private static string Show(HashSet<string> set) => set.Count == 0 ? "(none)" : string.Join(" ", set.Order(StringComparer.Ordinal));
}
