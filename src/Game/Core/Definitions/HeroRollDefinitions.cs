namespace CoreGameBase;

/// <summary>The weight of one hero in the table from which every random hero is drawn.</summary>
public sealed class RatioHeroRollBasicDefinition
{
    public int idHero;
    public int ratio;
}

/// <summary>The weight of one rarity.</summary>
public sealed class HeroRarityRatioDefinition
{
    public int heroRarity;
    public int ratio;
}

/// <summary>The normal chest hands out the hero <c>id</c> at position <c>order</c>.</summary>
public sealed class OrderHero
{
    public int order;
    public int id;
}
