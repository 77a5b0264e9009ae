namespace Cragrun.Game;

public sealed partial class DebugConfig
{
    /// <summary>A list of configuration files.</summary>
    public sealed class AllConfigs
    {
        public List<Config> allConfigs = [];

        public Config? Find(string fileName) => allConfigs.Find(entry => entry.fileName == fileName);
    }

    /// <summary>One configuration file.</summary>
    public sealed class Config
    {
        public string fileName = "";
        public DateTime lastModified;

        /// <summary>A copy lies in the data folder.</summary>
        public bool cached;
    }

    /// <summary>What the server and this machine each hold of one file.</summary>
    public sealed record ConfigPair(string name, Config server, Config local)
    {
        public bool IsServerNewer => server.lastModified > local.lastModified;
    }
}
