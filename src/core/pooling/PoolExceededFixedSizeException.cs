namespace ZeltoSoft.Core.Pooling;

public sealed class PoolExceededFixedSizeException(string errorMessage) : Exception(errorMessage);
