namespace Cragrun.Game.Pellora;

/// <summary>Makes the channel and its result handlers from the class names that the facade gives.</summary>
public static class SdkClasses
{
    private static readonly Dictionary<string, Func<bool, object>> Known = new()
    {
        [PelloraSdk.QEL_SDK_CLASS_NAME] = isEnable => new QelSdkInstance(isEnable),
        [PelloraSdk.PAY_RESULT_CLASS_NAME] = _ => new PelloraSdkPayResult(),
        [PelloraSdk.GIFT_RESULT_CLASS_NAME] = _ => new PelloraSdkGiftResult(),
    };

    /// <summary>A channel, made with the build's switch.</summary>
    /// <exception cref="TypeLoadException">No class has this name.</exception>
    /// <exception cref="InvalidCastException">The class is not a <typeparamref name="T"/>.</exception>
    public static T CreateSdkInstance<T>(string className, bool isEnable) => Create<T>(className, isEnable);

    /// <inheritdoc cref="CreateSdkInstance{T}"/>
    public static T CreateInstance<T>(string className) => Create<T>(className, false);

    private static T Create<T>(string className, bool isEnable)
    {
        var made = Known.TryGetValue(className, out var make) ? make(isEnable) : throw new TypeLoadException(className);
        return made is T wanted ? wanted : throw new InvalidCastException($"{className} 不可转为 {typeof(T).Name},请检查是否引入{className}");
    }
}
