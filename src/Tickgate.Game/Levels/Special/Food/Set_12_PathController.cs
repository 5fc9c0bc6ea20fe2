namespace Tickgate.Game.Levels.Special.Food;

/// <summary>The pancake belt's segment trigger: the trigger every slide conveyor has, under the pancake level's name.</summary>
public sealed class Set_12_PathController : GenerateSlide;
