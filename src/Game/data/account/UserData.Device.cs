using System.Globalization;

namespace Lanternwake.Game;

// What the model keeps on the device: the device's id and each account's local settings.
public sealed partial class UserData
{
    public const string PPKey_APPUID = "APPUID";

    public readonly string UID;

    private AccountLocalConfig? localconfigobj;
    private string localconfig_keyname = "";

    public bool HasAPPUID => Preferences.Has(PPKey_APPUID);

    /// <summary>The device's id, made on first use and never changed. It names the guest account.</summary>
    public string GetAPPUID()
    {
        if (!HasAPPUID)
        {
            Preferences.Set(PPKey_APPUID, Guid.NewGuid().ToString());
            Preferences.Save();
        }

        return Preferences.GetString(PPKey_APPUID);
    }

    /// <summary>The signed-in account's settings. Missing or unreadable ones are replaced by the defaults.</summary>
    public AccountLocalConfig AccountLocalConfig_Get()
    {
        if (localconfigobj is not null)
        {
            return localconfigobj;
        }

        localconfig_keyname = string.Format(CultureInfo.InvariantCulture, PPKEYNameCatalog.AccountConfigFormat, logininfo.accidx);
        if (Preferences.Has(localconfig_keyname))
        {
            localconfigobj = AccountLocalConfig.Parse(Preferences.GetString(localconfig_keyname));
        }
        else
        {
            localconfigobj = new AccountLocalConfig();
            AccountLocalConfig_Save();
        }

        return localconfigobj;
    }

    public void AccountLocalConfig_Save()
    {
        if (localconfigobj is not null)
        {
            Preferences.Set(localconfig_keyname, Json.Serialize(localconfigobj));
            Preferences.Save();
        }
    }
}
