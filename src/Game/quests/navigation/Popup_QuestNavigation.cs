namespace Lanternwake.Game;

// PENDING: the item-source navigation.
public sealed partial class Popup_QuestNavigation : BaseWorkingUIInTown
{
    public void SetData(UI_Town ut, ItemDescriptor id)
    {
    }
}
