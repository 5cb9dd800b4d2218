using System.Globalization;

namespace Lanternwake.Game;

/// <summary>The one lookup of texts in the player's language: the downloaded captions first, then the built-in ones.</summary>
public sealed class StringManager : SingletonWithoutBehaviour<StringManager>
{
    private StringManager()
    {
    }

    /// <summary>How far a lookup got. The number appears in the text that stands in for a failed lookup.</summary>
    private enum LookupStep
    {
        FindKey = 1,
        ReadRow = 2,
        AskBuiltIn = 11,
    }

    public static string NewLine => Environment.NewLine;

    /// <summary>The caption of a key. Never fails: an empty key reads "null", and an unknown key reads "@" and the key.</summary>
    public string Get(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "null";
        }

        var step = LookupStep.FindKey;
        try
        {
            if (DatatableHOlder.Instance.CaptionData is { } captions && captions.Exist(key))
            {
                step = LookupStep.ReadRow;
                return captions[key].TextIn(App.Language);
            }

            step = LookupStep.AskBuiltIn;
            return App.GetSystemCaption(key);
        }
        catch (Exception error)
        {
            return $"{key}-{(int)step}:{error.Message}";
        }
    }

    /// <summary>Whether the downloaded captions hold a key.</summary>
    public bool Has(string key) => DatatableHOlder.Instance.CaptionData?.Exist(key) == true;

    /// <summary>
    /// How the caption language writes numbers, read at each use, so that a change of language shows in every text made after it.
    /// Every number that a player reads is written with it; parsing, state strings, logs and files keep the invariant culture.
    /// </summary>
    public NumberFormatInfo Numbers => App.Language.NumbersIn();

    /// <summary>The caption of a key with its numbered placeholders filled, numbers in the caption language.</summary>
    public string Format(string? key, params ReadOnlySpan<object?> values) => string.Format(Numbers, Get(key), values);

    /// <summary>An amount with the caption language's thousands separators, as "{0:n0}" gives it.</summary>
    public string Number(long amount) => amount.ToString("n0", Numbers);

    public string GetLevel(int level) => Format("UI_Ingame_Enemy_LV", level);
}
