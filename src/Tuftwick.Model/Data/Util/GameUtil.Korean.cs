namespace Tuftwick.Model.Data;

public static partial class GameUtil
{
    private const int HangulFirst = 0xAC00;
    private const int HangulLast = 0xD7A3;

    /// <summary>Final-consonant index 8 is ㄹ, which takes the vowel form of the object particle.</summary>
    private const int FinalRieul = 8;

    /// <summary><paramref name="first"/> after a final consonant, <paramref name="second"/> after a vowel; empty after anything that is not a Hangul syllable, an empty word included.</summary>
    public static string GetKoreanPrepositionalParticle(string targetWord, string first, string second) =>
        FinalConsonant(targetWord) switch
        {
            < 0 => "",
            0 => second,
            _ => first,
        };

    /// <summary>Like <see cref="GetKoreanPrepositionalParticle"/>, but a final ㄹ also takes <paramref name="second"/>.</summary>
    public static string GetKoreanObjectPrepositionalParticle(string targetWord, string first, string second) =>
        FinalConsonant(targetWord) switch
        {
            < 0 => "",
            0 or FinalRieul => second,
            _ => first,
        };

    private static int FinalConsonant(string word)
    {
        if (string.IsNullOrEmpty(word))
        {
            return -1;
        }

        int code = word[^1];
        return code is < HangulFirst or > HangulLast ? -1 : (code - HangulFirst) % 28;
    }
}
