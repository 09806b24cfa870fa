/*
 * Checks that a popup search lists an enum's values and matches the search word without regard to
 * case.
 */
namespace Tunewick.Toolkit.Tests;

public class PopupTests
{
    [Fact]
    public void AnEnumerationListsItselfAndIsFilteredWhateverTheCase()
    {
        var state = new PopupSearchState<DayOfWeek>(update: true) { SearchWord = "SDAY" };

        Assert.Equal(["Tuesday", "Wednesday", "Thursday"], state.Query);
        // Friday stays selected though the filter hides it; only the first call reports a change.
        foreach (var isNew in new[] { true, false })
        {
            Assert.Equal(DayOfWeek.Friday, CustomControls.PopupSearch("Day", DayOfWeek.Friday, state));
            Assert.Equal(isNew, state.IsSelectedItemChanged);
        }
    }
}
