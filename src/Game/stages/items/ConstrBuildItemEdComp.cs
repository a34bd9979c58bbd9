/*
 * Keeps the design settings of a piece together with a mesh stored as plain arrays. SaveMesh fills
 * the arrays and LoadMesh builds a mesh from them. On creation that mesh replaces the one on the
 * simple content, but only for a variant marked as skinned.
 */
using BrevloGames.Collections;

namespace MT.Game;

/// <summary>How a piece was designed. One shaped by blend weights is shown as a plain mesh baked from it.</summary>
public sealed class ConstrBuildItemEdComp : Component
{
    public enum VariantModelType
    {
        Simple = 0,
        Skinned = 1,
    }

    public sealed class VariantData
    {
        public bool UseMesh = true;
        public Mesh? Mesh;
        public VariantModelType ModelType;
    }

    public sealed class SerializableDictionary_VarToData : DictionarySerializable<ConstBuildItemVarId, VariantData>;

    [Design] internal ConstBuildItemVarId _varId;
    [Design] internal BuildMatSetId _matSetId;
    [Design] internal float _lenght = 1;
    [Design] internal float _lenghtStep = 0.25f;
    [Design] internal float _blend00;
    [Design] internal float _blend01;
    [Design] internal float _blend02;
    [Design] internal float _blend03;
    [Design] internal float _blend04;
    [Design] internal float _blend05;
    [Design] internal float _blend06;
    [Design] internal bool _freeMat;
    [Design] internal bool _visibleGizmos;
    [Design] internal SerializableDictionary_VarToData _variants = [];
    [Design] internal BuildItemMatCollection? _matCollection;
    [Design] internal SceneObject _contentSimple = null!;
    [Design] internal SceneObject? _contentSkinned;
    /// <summary>
    /// These three arrays describe one mesh: the triangles index the vertices, and each vertex has
    /// its uv. Change them together, through SaveMesh.
    /// </summary>
    [Design] internal Vector2[] uv = [];
    [Design] internal Vector3[] verticies = [];
    [Design] internal int[] triangles = [];

    /// <summary>None unless a whole mesh is stored.</summary>
    public Mesh? LoadMesh() => verticies is [] || triangles is [] || uv is []
        ? null
        : new Mesh("mt_mesh", verticies, triangles) { Uv = uv };

    /// <summary>Design time: stores the baked mesh.</summary>
    public void SaveMesh(Mesh? mesh)
    {
        // A null mesh empties all three arrays, after which LoadMesh returns null.
        uv = mesh?.Uv ?? [];
        verticies = mesh?.Vertices ?? [];
        // Joins the submeshes into one index list, so 6 and 3 indices become 9 and the split
        // between them is not kept.
        triangles = [.. mesh?.Submeshes.SelectMany(indices => indices) ?? []];
    }

    protected override void OnCreate()
    {
        // A variant missing from the dictionary gives null, which is not Skinned, so the content
        // keeps its own mesh.
        if (_variants.GetValueOrDefault(_varId)?.ModelType == VariantModelType.Skinned && LoadMesh() is { } baked)
            _contentSimple.Require<MeshRenderer>().Mesh = baked;
    }
}
