/*
 * Opens the three character screens from one menu and decorates their doorways with the player's
 * characters. Init sets the town, which the button handlers from OnStart use on each click, then
 * shows the figures and restores popups.
 */
namespace Lanternwake.Game;

/// <summary>The character menu: the ways to the party, the halls and the trial, each with one of the player's best characters.</summary>
public sealed partial class UI_Character_Home : BaseWorkingUIInTown
{
    public const string TemplatePath = "Party/UI_Character_Home";

    private readonly List<CharacterStage> stages = [];
    private UI_PrimeStatus ui_primestatus = null!;
    private Button btnPartyEdit = null!;
    private Button btnCharacterGrow = null!;
    private Button btnBaseTrial = null!;

    public void Init(UI_Town mainui, string rdstr)
    {
        theUITown = mainui;
        ui_primestatus.SetData(mainui);
        ShowFigures();
        mainui.RestorePopups(rdstr.Split('\n'));
        FadeShow();
    }

    protected override void OnStart()
    {
        btnPartyEdit.OnClick(() => theUITown.OpenPartyMain(QuestType.Main_Normal));
        btnCharacterGrow.OnClick(() => theUITown.GoScreen_CharacterHall(""));
        btnBaseTrial.OnClick(() => theUITown.GoScreen_CharacterBaseTrial(""));
        SetUICaptions();
    }

    private void ShowFigures()
    {
        // Level counts first and grade only breaks ties: level 30 of grade 2 precedes level 29 of
        // grade 5. Sorting before DistinctBy keeps the best character of each base.
        var best = Account.AccData.mainCharacters
            .Select(character => PartyClassUtils.FindOwned(character.ridx)).OfType<OwnedCharacter>()
            .OrderByDescending(character => (character.Record.lv, character.Row.grade))
            .DistinctBy(character => character.Row.baseidx);
        // Zip ends with the shorter side, so with two bases owned the third stage shows nobody.
        foreach (var (stage, character) in stages.Zip(best))
        {
            stage.Show(character.Row.prefabs);
        }
    }
}
