namespace Bonetide.Game;

/// <summary>The base of every context cursor: it can be pressed, and can carry the aimed object's health bar.</summary>
public abstract class CursorView : ViewBase
{
    public event Action? OnDown;

    public Image? HealthImage { get; set; }
    public Label? HealthText { get; set; }

    public void Down() => OnDown?.Invoke();

    public void SetHealth(float health, float healthMax)
    {
        HealthImage?.FillAmount = health / healthMax;
        HealthText?.Text = $"{health:F0}/{healthMax:F0}";
    }
}
