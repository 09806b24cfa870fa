using Kastelo.DTO;

namespace Kastelo.Program;

/// <summary>Popups that take turns, in a new order each round. It may still be filled while they do.</summary>
internal sealed class PopupCarousel
{
    private List<PopupData> _popupDataList = [];
    private int _index;

    /// <summary>Null while there are none.</summary>
    public PopupData? Current => _popupDataList.ElementAtOrDefault(_index);

    /// <summary>Anywhere but last, so the popup that was inserted first ends the round.</summary>
    public void Insert(PopupData popup) => _popupDataList.Insert(World.Current.Random.Next(_popupDataList.Count), popup);

    public void Advance()
    {
        if (++_index >= _popupDataList.Count)
        {
            _index = 0;
            Shuffle();
        }
    }

    private void Shuffle()
    {
        var round = _popupDataList;
        _popupDataList = [];
        round.ForEach(Insert);
    }
}
