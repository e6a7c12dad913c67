using System.Runtime.CompilerServices;

namespace Bonetide.Engine;

/// <summary>Where a component stands in the fixed, frame and late step lists, so that leaving one is not a search.</summary>
[InlineArray(3)]
internal struct StepSlots
{
    private int _slot;
}
