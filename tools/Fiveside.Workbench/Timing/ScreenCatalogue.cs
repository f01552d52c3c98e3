using System.Collections;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;

namespace Fiveside.Workbench.Timing;

/// <summary>
/// Every screen the game has built, found by its type, and made with values that the running game holds: its save and
/// its configuration are searched for each argument of a screen's constructor, so a screen added later is included.
/// </summary>
public sealed class ScreenCatalogue
{
    private const int MostObjectsSearched = 400_000;
    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private readonly Dictionary<Type, object> m_Found = [];

    // Made afresh for each screen, since a screen may change them.
    private readonly Dictionary<Type, Func<object>> m_Fresh = [];

    public ScreenCatalogue(GameSession game)
    {
        Search(game.Router.GlobalData.GameSave, game.Router.GlobalData.Config);
        Supply(game);
    }

    /// <summary>
    /// What some screens are opened with that no save holds, made as the game makes it: a match just played, the end
    /// of an ad and of a cloud save, the day's deals, a story's posts, a cutscene and a loading that has nothing to do.
    /// </summary>
    private void Supply(GameSession game)
    {
        var save = game.GetGSH<GlobalGSH>();
        var level = save.User.LDProgression.GetMaxLevelReached();
        var theme = game.GetCH<LDProgressionCH>().GetLevelConfigByLevel(level).Theme;
        var rival = game.GetMC<LDProgressionManagementMC>().GetClub(level);
        m_Fresh[typeof(MatchData)] = () =>
        {
            var match = new MatchData(save.UserClub, rival, MatchSide.Home, game.GetCH<MatchCH>(), level, theme);
            (match.UserTeam.m_GoalScored, match.BotTeam.m_GoalScored) = (2, 1);
            return match;
        };
        m_Found[typeof(AdsTPInfos)] = new AdsTPCancelInfos("bench");
        m_Found[typeof(CloudSaveError)] = new CloudSaveError(CloudSaveErrorType.SIGNIN_ERROR, 0, "bench");
        if (save.User.DailyDealsHandlers.Count == 0)
            game.GetMC<UserManagementMC>().RefreshDailyDeals();
        if (save.User.DailyDealsHandlers.FirstOrDefault() is { } deal)
            m_Found[typeof(DailyDealsSubGSH)] = deal;
        var stories = game.GetCH<NarrationCH>().Data;
        if (stories.m_SocialPostScreens.FirstOrDefault() is { } screen)
            m_Found[typeof(List<NarrationPostData>)] = game.GetMC<NarrationManagementMC>()
                .GetPostDatas(screen.m_PostsIds, level);
        m_Found[typeof(List<string>)] = new List<string> { "Cutscene_Goal" };
        m_Fresh[typeof(ExecutionProcessHandler)] = () => new ExecutionProcessHandler { Owner = game.Router };
        m_Fresh[typeof(AsyncProcessReport)] = () => new AsyncProcessReport();
    }

    /// <summary>The game's screens and popups, by name.</summary>
    public static IEnumerable<Type> Built() =>
        typeof(GameSystemProcess)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsAbstract: false, ContainsGenericParameters: false, IsNested: false }
                && type.Namespace is not null
                && type.IsSubclassOf(typeof(MainController))
            )
            .OrderBy(type => type.Name, StringComparer.Ordinal);

    /// <summary>A new screen of that type, or null and what it needs that the game does not hold.</summary>
    public MainController? Make(Type screen, out string? missing)
    {
        missing = null;
        foreach (var constructor in screen.GetConstructors().OrderByDescending(c => c.GetParameters().Length))
        {
            var parameters = constructor.GetParameters();
            var values = new object?[parameters.Length];
            var lacking = parameters.FirstOrDefault(parameter => !TryValue(parameter, out values[parameter.Position]));
            if (lacking is null)
                return (MainController)constructor.Invoke(values);
            missing = $"{Describe(lacking.ParameterType)} for {lacking.Name}";
        }
        return null;
    }

    private bool TryValue(ParameterInfo parameter, out object? value)
    {
        var type = parameter.ParameterType;
        value = null;
        if (parameter.HasDefaultValue)
            value = parameter.DefaultValue;
        else if (type == typeof(string))
            value = "";
        else if (type == typeof(bool))
            value = false;
        else if (type.IsEnum)
            value = Enum.GetValues(type).GetValue(0);
        else if (type.IsPrimitive)
            // Levels, themes and counts start at one.
            value = Convert.ChangeType(1, type, CultureInfo.InvariantCulture);
        else if (typeof(Delegate).IsAssignableFrom(type))
            value = DoNothing(type);
        else if (m_Fresh.TryGetValue(type, out var make))
            value = make();
        else if (m_Found.TryGetValue(type, out var found))
            value = found;
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            value = ListOf(type);
        return value is not null || parameter.HasDefaultValue;
    }

    private object? ListOf(Type type)
    {
        var item = type.GetGenericArguments()[0];
        if (!m_Found.TryGetValue(item, out var found))
            return null;
        var list = (IList)Activator.CreateInstance(type)!;
        list.Add(found);
        return list;
    }

    private static Delegate DoNothing(Type type)
    {
        var invoke = type.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
        Expression body =
            invoke.ReturnType == typeof(void) ? Expression.Empty() : Expression.Default(invoke.ReturnType);
        return Expression.Lambda(type, body, parameters).Compile();
    }

    private static string Describe(Type type) =>
        type.IsGenericType
            ? $"{type.Name[..type.Name.IndexOf('`')]}<{Describe(type.GetGenericArguments()[0])}>"
            : type.Name;

    // Breadth first, so the first of each kind is one near the top: the user's own club before a rival's.
    private void Search(params object[] roots)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<object>(roots);
        while (queue.TryDequeue(out var item) && seen.Count < MostObjectsSearched)
        {
            if (!seen.Add(item))
                continue;
            var type = item.GetType();
            for (var kind = type; kind is not null && kind != typeof(object); kind = kind.BaseType)
                m_Found.TryAdd(kind, item);
            if (item is IEnumerable items and not string)
            {
                foreach (var element in items)
                {
                    if (element is not null && Worth(element.GetType()))
                        queue.Enqueue(ValueOf(element));
                }
                continue;
            }
            if (!IsOurs(type))
                continue;
            foreach (var field in type.GetFields(AllFields))
            {
                if (!field.FieldType.IsPrimitive && field.GetValue(item) is { } value && Worth(value.GetType()))
                    queue.Enqueue(value);
            }
        }
    }

    // Dictionaries give their values.
    private static object ValueOf(object element) =>
        element.GetType() is { IsGenericType: true } pair && pair.GetGenericTypeDefinition() == typeof(KeyValuePair<,>)
            ? pair.GetProperty("Value")!.GetValue(element) ?? element
            : element;

    private static bool Worth(Type type) =>
        !type.IsPrimitive
        && !type.IsEnum
        && type != typeof(string)
        && !typeof(Delegate).IsAssignableFrom(type)
        && (
            IsOurs(type)
            || typeof(IEnumerable).IsAssignableFrom(type)
            || type.Name.StartsWith("KeyValuePair", StringComparison.Ordinal)
        );

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Fiveside", StringComparison.Ordinal) == true;
}
