namespace Statecraft.Core.Title;

/// <summary>An advert of our own: one card of the game, its picture and frame, and one line about it.</summary>
public sealed record HouseAdvert(string badge, string title, string line, string picture, string frame, string closeHint);
