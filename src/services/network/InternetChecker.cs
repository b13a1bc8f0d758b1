namespace Pizza.Runtime.Network;

/// <summary>The name under which the services know the connection checker.</summary>
public sealed class InternetChecker : ZeltoCore.Utils.InternetConnection.InternetChecker;
