namespace Tarquel.Game;

/// <summary>Marks a hero's body. Nothing can strike a hero on the tower, so it has no rules.</summary>
public sealed class HeroCollider : HeroBase;
