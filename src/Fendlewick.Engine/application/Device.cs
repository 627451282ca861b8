using System.Runtime.InteropServices;

namespace Fendlewick.Engine;

/// <summary>What the game can ask of the machine it runs on.</summary>
public class Device
{
    public string Model { get; init; } = $"Desktop ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;
    public float Dpi { get; set; } = 96;
    public Reachability Reachability { get; set; } = Reachability.LocalAreaNetwork;

    /// <summary>0 asks for the smallest textures.</summary>
    public int QualityLevel { get; set; } = 1;

    /// <summary>The accelerometer's reading; a desktop never tilts.</summary>
    public Vector3 Acceleration { get; set; }

    public virtual string Clipboard { get; set; } = "";
}
