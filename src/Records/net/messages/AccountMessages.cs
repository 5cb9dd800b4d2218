namespace Lanternwake.Records;

/// <summary>Signs in. It has no header because there is no session yet.</summary>
public sealed class login_req
{
    public string? appguid;
    public string? appver;

    /// <summary>A <see cref="CDType"/> code.</summary>
    public int cd_type;

    public string? cd_token;
    public string? cd_pwd;
    public string? iaguid;
    public string? deviceguid;
    public int mktType;
    public string? deviceinfo;
    public string? osinfo;

    /// <summary>The standard name of the device's time zone.</summary>
    public string? nation;

    /// <summary>Not a language: the device's offset from UTC, such as "09:00:00".</summary>
    public string? lang;

    public string? rpi_token;
}

/// <summary>The session that every later request names.</summary>
public sealed class login_res
{
    public int cd_type;
    public long accidx;
    public string? skey;
}

/// <summary>Creates an account. This client never sends it: its first sign-in creates the account.</summary>
public sealed class account_create_req : ClientRequestHeader;

/// <summary>The answer to <see cref="account_create_req"/>.</summary>
public sealed class account_create_res : ResponseHeader;

/// <summary>Stores options on the server. This client keeps its options locally.</summary>
public sealed class option_save_req : ClientRequestHeader
{
    public string? optjsondatas;
}

/// <summary>The answer to <see cref="option_save_req"/>.</summary>
public sealed class option_save_res : ResponseHeader;

/// <summary>Asks for the account snapshot.</summary>
public sealed class loadaccdatas_req : ClientRequestHeader
{
    /// <summary>Also set up the idle auto-defence.</summary>
    public bool bInitIAD;
}

/// <summary>The account snapshot.</summary>
public sealed class loadaccdatas_res : ResponseHeader
{
    public List<FreeQuestCategoryInfo> freeQuestCategoryList = [];
    public GameMember theGameMember = new();
    public List<Finance> finances = [];
    public List<CharacterCostume> characterCostumes = [];
    public List<Character> mainCharacters = [];
    public List<CharacterReserve> reserveCharacters = [];
    public List<EquipItems> equipItems = [];
    public List<ConsumItem> consumItems = [];
    public List<CraftingMaterials> craftingMaterials = [];
    public List<PromotionMaterials> promotionMaterials = [];
    public List<CDLinkInfo> cdlinklist = [];
    public List<PartyInfo> partylist = [];
    public List<AdvertiseProperty> adsviewgiftlist = [];
    public PlayingRecord? thePR;
    public List<ADVPassJournal> advpasslist = [];
    public List<CharacterBaseProp> charbaseproplist = [];
    public List<ChestsFarm> townchestlist = [];
    public ContentsUnLockVariants? contentsUnLockVariants;
    public List<TutorialProgress> tutoriallist = [];
    public IdleAutoDefense? iad;

    /// <summary>A sign-in linked to the account.</summary>
    public sealed class CDLinkInfo
    {
        public int cdtype;
        public string? token;
        public DateTime creation_dt;
        public DateTime recent_dt;
    }
}

/// <summary>Asks for the mail count and the member row.</summary>
public sealed class healthcheck_req : ClientRequestHeader;

/// <summary>The answer to <see cref="healthcheck_req"/>.</summary>
public sealed class healthcheck_res : ResponseHeader
{
    public long newmailcnt;
    public GameMember? gm;
}

/// <summary>Links a platform sign-in to the account.</summary>
public sealed class sociallogin_link_req : ClientRequestHeader
{
    public int cd_type;
    public string? cd_token;
    public string? cd_pwd;
}

/// <summary>The answer to <see cref="sociallogin_link_req"/>.</summary>
public sealed class sociallogin_link_res : ResponseHeader
{
    public int internal_rt;
    public int cd_type;
    public string? cd_token;

    /// <summary>The link already belonged to this account.</summary>
    public bool bsame;

    public string? anotherinfo;
}

/// <summary>Removes a linked sign-in.</summary>
public sealed class sociallogin_unlink_req : ClientRequestHeader
{
    public int cd_type;
}

/// <summary>The answer to <see cref="sociallogin_unlink_req"/>.</summary>
public sealed class sociallogin_unlink_res : ResponseHeader
{
    public int cd_type;
}

/// <summary>The ids that tell one installation from another.</summary>
public sealed class AppClientPrimeInfo
{
    public string? iaguid;
    public string? deviceguid;
    public long accidx;
}
