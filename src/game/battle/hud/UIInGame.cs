namespace Tarrowfell.Battle;

// PENDING: player
public sealed class UIInGame : SingletonScreen<UIInGame>;
