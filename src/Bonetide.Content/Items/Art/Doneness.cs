namespace Bonetide.Content;

/// <summary>How long a piece of meat has been over the fire.</summary>
public enum Doneness
{
    Raw,
    Cooked,
    Burned,
}
