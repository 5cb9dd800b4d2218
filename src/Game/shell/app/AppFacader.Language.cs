namespace Lanternwake.Game;

// The caption language, and the built-in captions that serve before the tables have loaded and wherever they lack a key.
public sealed partial class AppFacader
{
    /// <summary>The resource's content is JSON, whatever its name says.</summary>
    public const string SystemCaptionResource = "ST_Captions.xlsx";

    private const int StepTestKey = 11;
    private const int StepReadRow = 12;

    public readonly Dictionary<string, DT_Captions.CaptionDesc> ST_Captions = [];
    public DT_Captions ST_Cap_Data = new();

    /// <summary>The caption language. It also picks the typeface for the characters that Korean and Japanese share.</summary>
    public ELanguage Language
    {
        get;
        set
        {
            field = value;
            Fonts.Language = value switch
            {
                ELanguage.Korean => "ko",
                ELanguage.Japanese => "ja",
                _ => "en",
            };
        }
    }

    /// <summary>Of two rows with one key the later holds.</summary>
    public void LoadSystemCaption()
    {
        ST_Cap_Data = Json.Deserialize<DT_Captions>(Resources.Load<string>(SystemCaptionResource)!);
        foreach (var row in ST_Cap_Data.captions)
        {
            ST_Captions[row.capidx] = row;
        }
    }

    /// <summary>The built-in caption of a key. Never fails: an unknown key reads "@" and the key.</summary>
    public string GetSystemCaption(string key)
    {
        var step = StepTestKey;
        try
        {
            if (!ST_Captions.TryGetValue(key, out var row))
            {
                Engine.Log.Missing("caption", key);
                return "@" + key;
            }

            step = StepReadRow;
            return row.TextIn(Language);
        }
        catch (Exception failure)
        {
            return $"{key}-{step}:{failure.Message}";
        }
    }

    /// <summary>Switches to the language of that exact name. Screens keep their texts until the title has rebuilt them.</summary>
    public void ChangeLang(string lt)
    {
        SaveDeviceLanguageIfUnset();
        if (!Enum.IsDefined(typeof(ELanguage), lt))
        {
            return;
        }

        var before = Language;
        Language = Enum.Parse<ELanguage>(lt);
        SaveLanguage();
        if (Language != before)
        {
            ShowGoTitlePopup(Captions.Get("ui_notice_changelang"));
        }
    }

    /// <summary>Takes the device's language, without saving it.</summary>
    public void SetDefaultLang() => Language = Application.SystemLanguage switch
    {
        "ja" => ELanguage.Japanese,
        "ko" => ELanguage.Korean,
        _ => ELanguage.English,
    };

    private void RestoreLanguage()
    {
        SaveDeviceLanguageIfUnset();
        Language = (ELanguage)Preferences.GetInt(PPKEYNameCatalog.CurrentLanguage);
    }

    private void SaveDeviceLanguageIfUnset()
    {
        if (!Preferences.Has(PPKEYNameCatalog.CurrentLanguage))
        {
            SetDefaultLang();
            SaveLanguage();
        }
    }

    private void SaveLanguage()
    {
        Preferences.Set(PPKEYNameCatalog.CurrentLanguage, (int)Language);
        Preferences.Save();
    }
}
