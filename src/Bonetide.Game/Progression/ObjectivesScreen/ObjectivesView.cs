namespace Bonetide.Game;

/// <summary>The tutorial's six tasks with their rewards, and the gold and blueprint counts.</summary>
public sealed class ObjectivesView : ViewBase
{
    public const int Rows = 6;

    public event Action? OnClose;

    /// <summary>With the row, from 1.</summary>
    public event Action<int>? OnPickUp;

    public Label[] Descriptions { get; } = new Label[Rows];
    public Label[] DescriptionButtons { get; } = new Label[Rows];
    public Widget[] Objects { get; } = new Widget[Rows];
    public Label TitleText { get; set; } = null!;
    public Label CoinsValue { get; set; } = null!;
    public Label BlueprintsValue { get; set; } = null!;
    public Widget Bottom { get; set; } = null!;
    public Widget TaskInWork { get; set; } = null!;
    public Label TaskInWorkText { get; set; } = null!;

    public void Close() => OnClose?.Invoke();

    public void PickUp(int row) => OnPickUp?.Invoke(row);

    public void SetTextTask(int row, string text) => Descriptions[row - 1].Text = text;

    public void SetPickUpText(string text)
    {
        foreach (var label in DescriptionButtons)
            label.Text = text;
    }

    public void SetIsVisibleObject(int row, bool isVisible) => Objects[row - 1].Visible = isVisible;

    /// <summary>Once no row is left, the note takes the list's place for good.</summary>
    public void UpdateView(string text)
    {
        if (Objects.Any(row => row.Visible))
            return;
        Bottom.Visible = false;
        TaskInWork.Visible = true;
        TaskInWorkText.Text = text;
    }

    public void ActionAddCoins() => AdvertisingSystem.ADShowAward(App, "ObjectCoins", Call_Back);

    /// <summary>The host's answer to the ad.</summary>
    public void Call_Back() => Scene.Require<CoinsModel>().EarnWatchReward();
}
