namespace Curlquest.Gameplay;

// A build made for one market gives its table a type of its own.
public sealed class Localization_Arabic : LocalizationBase;

public sealed class Localization_Chinese : LocalizationBase;

public sealed class Localization_English : LocalizationBase;

public sealed class Localization_German : LocalizationBase;

public sealed class Localization_Turkish : LocalizationBase;
