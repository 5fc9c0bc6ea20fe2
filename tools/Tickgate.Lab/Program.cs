namespace Tickgate.Lab;

public static class Program
{
    public static int Main() => 0;
}
