namespace Bonetide.Content;

/// <summary>Which controllers run in which state.</summary>
public static class ControllerStates
{
    private static readonly ControllerID[] DeveloperPanels =
    [
        ControllerID.DebugInteractController,
        ControllerID.GodModeViewController,
        ControllerID.DebugTimeButtonController,
    ];

    public static ControllerStatesProvider Build(Device device)
    {
        var all = Enum.GetValues<ControllerID>()
            .Except([ControllerID.None, ControllerID.StartUpController, .. device.IsDebugBuild ? [] : DeveloperPanels]);
        return new()
        {
            { ControllersStateID.StartUp, Only([ControllerID.StartUpController]) },
            { ControllersStateID.Default, Only(all) },
        };
    }

    private static ControllerStateConfigData Only(IEnumerable<ControllerID> ids) =>
        new(ControllerProcessingID.EnableOnlyThese, [.. ids]);
}
