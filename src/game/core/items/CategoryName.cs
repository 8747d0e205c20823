namespace Kestoria.Game;

/// <summary>The catalogue's categories. Saves hold their numbers, and their names are those of the folders under DataLoad.</summary>
public enum CategoryName { Furniture, Accessories, Paint, Products, Racks, Pool, Laundary, Gym, Cafe }
