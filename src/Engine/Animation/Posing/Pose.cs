/*
 * Turns clip times into node properties through one channel per node and property. AddLayer lets
 * both clips write to their channels, then closes the layer, mixing it over what earlier calls
 * left. Nodes change only in Flush, so layers go in from bottom to top with Flush after the last.
 * Bindings and channels are kept between flushes.
 */
namespace Tovin.Engine;

/// <summary>Binds clips to the nodes under one root, mixes them layer by layer and writes the result.</summary>
internal sealed class Pose(Node root)
{
    private readonly Dictionary<Clip, List<(Track Track, Channel Channel)>> _bindings = [];
    private readonly Dictionary<(Node, object Property), Channel> _channels = [];

    /// <summary>Lays one clip over the layers added before it.</summary>
    public void AddLayer(int layer, Clip clip, double time, float weight = 1) =>
        AddLayer(layer, Clip.Empty, 0, clip, time, weight);

    /// <summary>
    /// Lays a cross-fade over them. With no <paramref name="from"/> it starts at the layer's last pose.
    /// </summary>
    public void AddLayer(int layer, Clip? from, double fromTime, Clip to, double toTime, float weight)
    {
        Take(from ?? Clip.Empty, fromTime, incoming: false);
        Take(to, toTime, incoming: true);
        // Channels that neither clip touched are closed too: they either carry on from the layer's
        // last pose or forget their value for it.
        foreach (Channel channel in _channels.Values)
        {
            channel.CloseLayer(layer, weight, fromLastPose: from is null);
        }
    }

    public void Flush(bool movesRoot = true)
    {
        foreach (Channel channel in _channels.Values)
        {
            channel.Flush(movesRoot);
        }
    }

    private void Take(Clip clip, double time, bool incoming)
    {
        if (!_bindings.TryGetValue(clip, out var bindings))
        {
            // Bound once per clip, so a missing node is warned of once and not looked for again.
            _bindings[clip] = bindings = Bind(clip);
        }

        // A looping clip at 2.25 plays at 0.25, and one at exactly 1 is back at 0; any other clip
        // holds its ends.
        float clipTime = (float)(clip.Loops ? time - Math.Floor(time) : Math.Clamp(time, 0, 1));
        foreach (var (track, channel) in bindings)
        {
            channel.Take(track, clipTime, incoming);
        }
    }

    private List<(Track, Channel)> Bind(Clip clip)
    {
        List<(Track, Channel)> bindings = [];
        foreach (Track track in clip.Tracks)
        {
            if (Resolve(track.Path) is not { } node || !track.Fits(node))
            {
                Log.Warning($"Clip \"{clip.Name}\" finds nothing to animate at \"{track.Path}\" in {root.Name}");
                continue;
            }

            if (!_channels.TryGetValue((node, track.Property), out Channel? channel))
            {
                // Clips that animate the same property of a node must share its channel to blend.
                _channels[(node, track.Property)] = channel = track.OpenChannel(node, node == root);
            }

            bindings.Add((track, channel));
        }

        return bindings;
    }

    private Node? Resolve(string path) =>
        root.Tree().Select(node => node.Find(path)).FirstOrDefault(node => node != null);
}
