using System.Collections;
using TrezzikGames.AdvertisementPlugin.Network;

namespace Tovin;

/// <summary>
/// The stack of panels. A panel is an animator with the bool "Open"; once closed, its node is deactivated as soon as
/// it reaches the state "Closed".
/// </summary>
public sealed class ScreenManager : SceneObject
{
    public const string k_OpenTransitionName = "Open";
    public const string k_ClosedStateName = "Closed";

    internal Animator? initiallyOpen;
    private readonly List<Entry> _openedWindows = [];

    [Dependency] public MusicController MusicController { get; private set; } = null!;

    /// <summary>The top of the stack. During a delayed close that is still the panel on its way out.</summary>
    public Animator? LastWindow => _openedWindows.Count == 0 ? null : _openedWindows[^1].Panel;

    /// <summary>The panel considered open.</summary>
    public Animator? m_Open => Current?.Panel;

    private Entry? Current => _openedWindows.FindLast(entry => !entry.IsLeaving);

    public static Node? FindFirstEnabledSelectable(Node gameObject) =>
        gameObject.GetAllInChildren<Control>(includeInactive: true)
            .Find(control => control.IsRunning && control.IsUsable)?.Node;

    public bool HasOpenedWindows(Animator wnd) => _openedWindows.Exists(entry => entry.Panel == wnd);

    public void OpenPanelDontCloseCurrent(Animator? anim) => OpenPanel(anim, closeCurrent: false);

    /// <param name="anim">The panel to open.</param>
    /// <param name="closeCurrent">
    /// Replaces the open panel. With no delay this also closes the panel beneath it, which stays in the stack.
    /// </param>
    /// <param name="closeCurrentDelay">Seconds of game time for which the replaced panel stays.</param>
    /// <param name="currentAnimLast">Draws the replaced panel over the new one while it goes.</param>
    /// <param name="bannerPlace">Where a banner would go beside the panel. Banners are the ad controller's to place, so
    /// this changes nothing.</param>
    public void OpenPanel(
        Animator? anim, bool closeCurrent = true, float closeCurrentDelay = 0, bool currentAnimLast = false,
        BannerPosition? bannerPlace = null)
    {
        if (anim is null || (anim == m_Open && anim.GetBool(k_OpenTransitionName)))
        {
            return;
        }

        if (anim == m_Open)
        {
            // It was closed from beneath and has surfaced since; it must not stand in the way of its own opening.
            _openedWindows.Remove(Current!);
        }

        if (World.Current.Mixer.Music.Has(anim.Name))
        {
            MusicController.PlaylistSwitched(anim.Name);
        }

        _openedWindows.RemoveAll(entry => entry.IsLeaving && entry.Panel == anim);
        anim.Node.Active = true;
        anim.Node.BringToFront();
        if (currentAnimLast)
        {
            m_Open?.Node.BringToFront();
        }

        Stack(anim, closeCurrent, closeCurrentDelay);
        anim.SetBool(k_OpenTransitionName, true);
    }

    /// <summary>Closes the open panel. The one beneath takes its place, but is not shown again if it was closed.</summary>
    public void CloseCurrent()
    {
        if (Current is { } current)
        {
            _openedWindows.Remove(current);
            Close(current.Panel);
        }
    }

    protected override void OnEnable() => OpenPanel(initiallyOpen);

    private static IEnumerator DisablePanelDeleyed(Animator anim)
    {
        bool closedStateReached;
        do
        {
            closedStateReached = !anim.IsInTransition() && anim.CurrentState().IsNamed(k_ClosedStateName);
            yield return Wait.EndOfFrame;
            if (anim.GetBool(k_OpenTransitionName))
            {
                yield break;
            }
        }
        while (!closedStateReached && anim.Node.Active);

        anim.Node.Active = false;
    }

    private void Stack(Animator panel, bool closeCurrent, float delay)
    {
        if (closeCurrent && delay > 0 && Current is { } leaving)
        {
            leaving.IsLeaving = true;
            _openedWindows.Insert(_openedWindows.IndexOf(leaving), new Entry(panel));
            StartRoutine(CloseCurrentWithDelay(leaving, delay));
            return;
        }

        if (closeCurrent)
        {
            CloseCurrent();
            if (m_Open is { Node.IsActiveInWorld: true } beneath && beneath != panel)
            {
                Close(beneath);
            }
        }

        _openedWindows.Add(new Entry(panel));
    }

    private IEnumerator CloseCurrentWithDelay(Entry leaving, float delay)
    {
        yield return Wait.Seconds(delay);
        if (_openedWindows.Remove(leaving))
        {
            Close(leaving.Panel);
        }
    }

    private void Close(Animator panel)
    {
        panel.SetBool(k_OpenTransitionName, false);
        StartRoutine(DisablePanelDeleyed(panel));
    }

    /// <summary>One place in the stack; a panel may hold several.</summary>
    private sealed class Entry(Animator panel)
    {
        public Animator Panel => panel;

        public bool IsLeaving { get; set; }
    }
}
