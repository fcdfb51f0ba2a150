namespace Statecraft.Core.Presentation;

/// <summary>
/// The options of a watched match: its length, its card set, how fast the CPU players act, and a seed that
/// makes the same match every time (none: a new match each run).
/// </summary>
public sealed record WatchSettings(EVENT_NUM length = EVENT_NUM.SHORT, CF_CARD_TYPE cards = CF_CARD_TYPE.HARD, CPU_SPEED speed = CPU_SPEED.NORMAL, int? seed = null);
