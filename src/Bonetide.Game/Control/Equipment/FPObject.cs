namespace Bonetide.Game;

/// <summary>Something in the player's hands, which stands for an item while it is drawn.</summary>
public class FPObject : PlayerBehaviour
{
    public Message Draw { get; } = new();
    public Message Holster { get; } = new();

    /// <summary>The field of view, in degrees, that the object is drawn with.</summary>
    public int TargetFOV { get; set; } = 45;

    /// <summary>True from the draw until the holstering begins.</summary>
    public bool IsEnabled { get; private set; }
    public float LastDrawTime { get; private set; }
    public SavableItem? CorrespondingItem { get; private set; }

    public virtual void On_Draw(SavableItem correspondingItem)
    {
        (IsEnabled, CorrespondingItem, LastDrawTime) = (true, correspondingItem, Time.Now);
        Draw.Send();
    }

    public virtual void On_Holster()
    {
        (IsEnabled, CorrespondingItem) = (false, null);
        Holster.Send();
    }
}
