namespace Tovin.Brassel.ArtTools;

/// <summary>A flip-book whose page is chosen by any one number of another node's placement.</summary>
public class UVAnimationMulti : UVAnimation
{
    internal AnimatedAttribute _attribute;

    public enum AnimatedAttribute
    {
        TranslateX,
        TranslateY,
        TranslateZ,
        RotateX,
        RotateY,
        RotateZ,
        ScaleX,
        ScaleY,
        ScaleZ,
    }

    protected override float GetValue(Node animated) => Math.DivRem((int)_attribute, 3) switch
    {
        (0, >= 0 and var axis) => animated.LocalPosition[axis],
        (1, var axis) => animated.LocalEulerAngles[axis],
        (2, var axis) => animated.LocalScale[axis],
        _ => base.GetValue(animated),
    };
}
