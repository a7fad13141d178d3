namespace Velmora.Sdk;

/// <summary>An outside service. Its callbacks come on the main thread unless an operation says otherwise.</summary>
public interface ISdk;
