namespace Bonetide.Content;

/// <summary>The template of every view.</summary>
public static class ViewTemplates
{
    public static ViewsProvider Build() =>
        new()
        {
            // Frame

            // Items

            // Survival

            // Control

            // World

            // Crafting

            // Creatures

            // Progression

            // Economy
        };
}
