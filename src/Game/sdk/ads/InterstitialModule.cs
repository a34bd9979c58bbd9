namespace BrevloGames.SDKPack;

/// <summary>The part of an ads unit that serves ads which pay nothing.</summary>
public abstract class InterstitialModule : AdModule;
