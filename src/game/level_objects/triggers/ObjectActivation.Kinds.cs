/*
 * OnTrigger and Show test only for the zero values; any other takes the second course.
 */
namespace Quib.Game;

public sealed partial class ObjectActivation
{
    public enum ActivationType
    {
        Immediate = 0,
        Continuous = 1,
    }

    public enum ChildAppearance
    {
        ScaleUp = 0,
        MoveUp = 1,
    }
}
