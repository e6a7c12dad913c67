namespace Bonetide.Content;

/// <summary>What a table says of one kind of creature.</summary>
public class CreatureRow : TableRow
{
    public float Health { get; set; }

    /// <summary>Hit points a blow.</summary>
    public float Damage { get; set; }

    /// <summary>Metres a second.</summary>
    public float WalkSpeed { get; set; }

    /// <summary>Metres a second.</summary>
    public float RunSpeed { get; set; }

    /// <summary>Metres from which it strikes.</summary>
    public float Reach { get; set; }

    /// <summary>Metres at which it notices the player.</summary>
    public float Sight { get; set; }

    /// <summary>A kill drops either the gold or the blueprints.</summary>
    public int Gold { get; set; }
    public int Blueprints { get; set; }
}
