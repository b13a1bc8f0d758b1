using ZeltoSoft.Storage;

namespace Pizza.Runtime.Storage;

/// <summary>The name under which the game's services know <see cref="PrefsStorage"/>.</summary>
public sealed class PlayerStorage(string prefsPrefix) : PrefsStorage(prefsPrefix);
