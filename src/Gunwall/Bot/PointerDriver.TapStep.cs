namespace Gunwall.Bot;

public sealed partial class PointerDriver
{
    /// <summary>Where a tap is: lifting the holding finger, pressing on the spot, lifting off it.</summary>
    enum TapStep
    {
        None,
        Lift,
        Press,
        Release,
    }
}
