namespace Velmora.Util;

/// <summary>Random values of an enumeration.</summary>
public static class EnumUtil
{
    private const int MostDraws = 20;

    public static T GetRandomValue<T>() where T : struct, Enum =>
        Enum.GetValues<T>() is { Length: > 0 } values ? values.Order().ElementAt(Dice.Range(0, values.Length)) : NoValue<T>();

    public static T GetRandomValueWithIgnoreValue<T>(T ignoreValue) where T : struct, Enum => GetRandomValueWithIgnoreValues(ignoreValue);

    /// <summary>Gives up, with an error line and the default value, after twenty draws of values to avoid.</summary>
    public static T GetRandomValueWithIgnoreValues<T>(params T[] ignoreValues) where T : struct, Enum
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var value = GetRandomValue<T>();
            if (Array.IndexOf(ignoreValues, value) < 0)
                return value;
        }

        return NoValue<T>();
    }

    private static T NoValue<T>() where T : struct
    {
        Log.Error($"[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: {typeof(T).Name}");
        return default;
    }
}
