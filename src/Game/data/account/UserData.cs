namespace Lanternwake.Game;

/// <summary>
/// The client's copy of the signed-in account. The server owns every value; answers are merged in by key.
/// Screens keep references to the records, so a merge changes a kept record in place.
/// </summary>
public sealed partial class UserData : SingletonWithoutBehaviour<UserData>
{
    public readonly List<PersonalShop> exchangeshoplist = [];

    // The title's boot flow sets these four before any screen can read them. Until then they are null.
    public login_res logininfo = null!;
    public loadaccdatas_res AccData = null!;
    public quest_status_res questStatus = null!;
    public mission_status_res mission_status = null!;

    /// <summary>Absent while no conquest season runs.</summary>
    public quest_conquest_status_res? conquestStatus;

    /// <summary>The set-up of the quest battle being started.</summary>
    public QuestGameDataBase? mainQuestGameData;

    /// <summary>The set-up of the arena battle being started.</summary>
    public BattleArenaGameData? baGameData;

    public ba_status_res? bastatus;

    /// <summary>The check-in answer, until the town has shown it.</summary>
    public attendance_check_res? loginbonusres;

    public GuideMissionManager? theGuideMissionManager;

    /// <summary>The day's missions have expired and that has been announced.</summary>
    public bool bInRefreshCommonDaily;

    public int Cnt_mail;

    private UserData() => UID = GetAPPUID();

    public int UnLock_Party_ShareMemberSlotCount => AccData.contentsUnLockVariants?.partySlotContents.ShareSubmemSlotCnt ?? 0;

    public int UnLock_Party_ShareEquipSlotCount => AccData.contentsUnLockVariants?.partySlotContents.ShareEquipSlotCnt ?? 0;

    /// <summary>The stats and combat power of this account's party members.</summary>
    public PartyStats PartyStats => new(Tables, AccData.mainCharacters, AccData.equipItems);

    /// <summary>Forgets the account. The device id and the mail count stay.</summary>
    public void SetEmpty()
    {
        logininfo = null!;
        AccData = null!;
        questStatus = null!;
        mission_status = null!;
        loginbonusres = null;
        conquestStatus = null;
        localconfigobj = null;
        mainQuestGameData = null;
        baGameData = null;
        bastatus = null;
        theGuideMissionManager = null;
        exchangeshoplist.Clear();
        bInRefreshCommonDaily = false;
    }

    /// <summary>Keeps the account snapshot, stamping its countdowns and parsing its JSON columns.</summary>
    public void SetAccountData(loadaccdatas_res res)
    {
        AccData = res;
        NoteHoldingsChanged();
        res.theGameMember.synch_dt = Clock.Now;
        res.advpasslist.ForEach(journal => journal.sync_dt = Clock.Now);
        res.charbaseproplist.ForEach(SynchCharBaseProp);
        res.townchestlist.ForEach(SynchTownChest);
        SynchIdleAutoDefense(res.iad);
    }

    public void UpdateCDLink(sociallogin_link_res res)
    {
        if (!AccData.cdlinklist.Exists(link => link.cdtype == res.cd_type))
        {
            AccData.cdlinklist.Add(new loadaccdatas_res.CDLinkInfo { cdtype = res.cd_type });
        }
    }

    public void RemoveCDLink(int cdtype)
    {
        if (AccData.cdlinklist.Find(link => link.cdtype == cdtype) is { } linked)
        {
            AccData.cdlinklist.Remove(linked);
        }
    }

    /// <summary>The first kept record that matches. Without one, the incoming record is appended and is itself the result.</summary>
    private static T KeptOrAdded<T>(List<T> records, T incoming, Predicate<T> sameKey)
        where T : class
    {
        if (records.Find(sameKey) is { } kept)
        {
            return kept;
        }

        records.Add(incoming);
        return incoming;
    }

    /// <summary>Reads a JSON column. An empty or damaged one is logged and leaves the <paramref name="previous"/> value in force.</summary>
    private static T ParseColumn<T>(string? text, T previous)
        where T : class
    {
        if (Json.TryDeserialize<T>(text, out var value))
        {
            return value;
        }

        Log.Warning($"An account record holds no readable {typeof(T).Name}.");
        return previous;
    }
}
