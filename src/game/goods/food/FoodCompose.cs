namespace Lumo.Game.Items;

/// <summary>The kitchen rules, read from the food table: what can be cut, and which two foods make a dish.</summary>
public static class FoodCompose
{
    public static IReadOnlyList<FoodConfigModel> foodConfigModels => Runtime.Current.State<FoodRows>().All;

    public static FoodConfigModel? GetFoodInfo(int baseId) => foodConfigModels.FirstOrDefault(row => row.baseId == baseId);

    public static List<FoodConfigModel> GetFoodInfo(short foodid) => [.. foodConfigModels.Where(row => row.id == foodid)];

    public static FoodConfigModel? GetFoodInfo(short foodid, FoodStateType foodStateType)
    {
        var found = foodConfigModels.FirstOrDefault(row => row.id == foodid && row.foodType == foodStateType);
        if (found is null)
            Log.Info("没找到");
        return found;
    }

    /// <summary>The kinds of the two ingredients of a dish; empty for any other food.</summary>
    public static List<int> GetComFoodElem(int foodBaseId)
    {
        if (GetFoodInfo(foodBaseId) is not { cid1: > 0, cid2: > 0 } dish)
            return [];
        return [.. Uncut(dish.cid1), .. Uncut(dish.cid2)];

        static IEnumerable<int> Uncut(int id) =>
            foodConfigModels.Where(row => row.id == id && row.foodType != FoodStateType.cut).Take(1).Select(row => row.baseId);
    }

    public static Color TryParseHtmlString(string htmlColor) =>
        Color.TryParse(htmlColor.StartsWith('#') ? htmlColor : "#" + htmlColor, out var colour) ? colour : Color.Clear;

    public static bool CanCutFood(params Food[] foods) =>
        foods.All(food => food.foodInfo.stack != 0)
        && foods.Any(food => food.foodInfo.foodType == FoodStateType.element && GetFoodInfo(food.foodInfo.id, FoodStateType.cut) is not null);

    /// <summary>The dish that two foods make together, if there is one.</summary>
    public static FoodConfigModel? CanComFood(Food food1, Food food2)
    {
        (int first, int second) = (food1.foodInfo.id, food2.foodInfo.id);
        if (first < 0 || second < 0 || food1 is Food_Cut { isPile: true } || food2 is Food_Cut { isPile: true })
            return null;
        foreach (var row in foodConfigModels.Where(row => (row.cid1, row.cid2) == (first, second) || (row.cid1, row.cid2) == (second, first)))
        {
            if (!string.IsNullOrEmpty(row.loadPath))
                return row;
            Log.Error($"{nameof(FoodConfigModel)}  食物预制体路径找不到");
        }
        return null;
    }

    /// <summary>The rows of the food table, read once in a run.</summary>
    sealed class FoodRows
    {
        public readonly List<FoodConfigModel> All = [.. ConfigManager.Instance.Rows<FoodConfigModel>(ConfigTableType.Food)];
    }
}
