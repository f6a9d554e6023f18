namespace QV.Missing;

/// <summary>Where to find a mesh that a target's model lacks.</summary>
public sealed record Target_Missing_Mesh(string mesh_asset_file, string mesh_asset_name);
