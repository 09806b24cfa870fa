namespace Tovin.Engine;

/// <summary>One property of one node, as the layers of a pose work on it in turn.</summary>
internal abstract class Channel
{
    /// <summary>Lets the clip being left (<paramref name="incoming"/> false) or entered have its say.</summary>
    public abstract void Take(Track track, float time, bool incoming);

    /// <summary>Mixes what the layer's clips said into the pose.</summary>
    public abstract void CloseLayer(int layer, float weight, bool fromLastPose);

    /// <summary>Writes the pose out. A value that nothing animates any longer goes back to rest and is let go.</summary>
    public abstract void Flush(bool movesRoot);
}

internal sealed class Channel<T>(Node node, bool isRoot, AnimatedProperty<T> property) : Channel
{
    private readonly Dictionary<int, T> _lastOfLayer = [];
    private T _rest = default!;
    private T _value = default!;
    private T _outgoing = default!;
    private T _incoming = default!;
    private bool _isHeld;
    private bool _inPose;
    private bool _inLayer;

    public override void Take(Track track, float time, bool incoming)
    {
        if (node.IsDestroyed)
        {
            return;
        }

        JoinLayer();
        ref T value = ref incoming ? ref _incoming : ref _outgoing;
        value = ((Track<T>)track).Evaluate(time, value);
    }

    public override void CloseLayer(int layer, float weight, bool fromLastPose)
    {
        if (fromLastPose && _lastOfLayer.TryGetValue(layer, out T? last))
        {
            JoinLayer();
            _outgoing = last;
        }

        if (_inLayer)
        {
            _lastOfLayer[layer] = _value = weight >= 1 ? _incoming : property.Blend(_outgoing, _incoming, weight);
            _inLayer = false;
        }
        else
        {
            _lastOfLayer.Remove(layer);
        }
    }

    public override void Flush(bool movesRoot)
    {
        if (_isHeld && !node.IsDestroyed && (movesRoot || !isRoot || !property.IsMotion))
        {
            property.Set(node, _inPose ? _value : _rest);
        }

        _isHeld = _inPose;
        _inPose = false;
    }

    private void JoinLayer()
    {
        if (!_isHeld)
        {
            _isHeld = true;
            _rest = property.Get(node);
        }

        if (!_inPose)
        {
            _inPose = true;
            _value = _rest;
        }

        if (!_inLayer)
        {
            _inLayer = true;
            _outgoing = _incoming = _value;
        }
    }
}
