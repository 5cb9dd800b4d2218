namespace Lanternwake.Game;

/// <summary>Keeps the gem and gold amounts of a screen's header up to date.</summary>
sealed class WalletView(Label gems, Label gold) : Component
{
    protected override void OnCreate()
    {
        this.Watch(Account.GetGemCount, count => gems.Text = Captions.Number(count));
        this.Watch(Account.GetGold, count => gold.Text = Captions.Number(count));
    }
}
