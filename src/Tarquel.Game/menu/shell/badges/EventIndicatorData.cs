/*
 * Pairs a row of badge flags with the summaries to refresh after them.
 */
namespace Tarquel.Game;

public sealed class EventIndicatorData
{
    public sealed class rowData
    {
        public List<bool> heroAbility = [];
        public List<EventIndicator> obj_EventIndicatorParents = [];
    }

    public rowData heroes = new();
}
