namespace Velmora.Zolvy;

internal static class GroupExtensions
{
    /// <summary>A hidden group is invisible, answers nothing and lets pointers through.</summary>
    public static void SetShown(this Group group, bool isShown)
    {
        group.Alpha = isShown ? 1 : 0;
        group.Interactable = group.BlocksPointer = isShown;
    }
}
