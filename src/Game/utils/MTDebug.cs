/// <summary>How game logic reports a state that should not occur, before it goes on with a neutral value.</summary>
public static class MTDebug
{
    public static void Error(string code) => Log.Error("ERROR #" + code);
}
