#!/usr/bin/env bash
# Frame times of the real window under Xvfb, taken in one run so the figures can be compared as ratios
# on a shared, noisy machine: the 300-cube scene (the yardstick), the city street running by itself, and
# the main scene's menu, each for a few hundred frames with --perf, the programs and scenes interleaved
# over several rounds. Prints each one's p50 / p99 and its p99 as a multiple of the cubes' p99.
#
#   bench/window-frames.sh                      # the Release build of this tree
#   bench/window-frames.sh OLD.dll NEW.dll      # two builds side by side (before and after a change)
#
# Environment: FRAMES (default 600), ROUNDS (3), MSAA (0 or 4; default: the program's own choice),
# FINISH=1 to add --perf-finish.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

frames="${FRAMES:-600}"
rounds="${ROUNDS:-3}"
programs=("$@")
if ((${#programs[@]} == 0)); then
  dotnet build src/Desktop -c Release -v quiet -nologo >/dev/null
  programs=("src/Desktop/bin/Release/net10.0/Zelvorine.dll")
fi

extra=()
[[ -n "${MSAA:-}" ]] && extra+=(--msaa "$MSAA")
[[ "${FINISH:-0}" == 1 ]] && extra+=(--perf-finish)

work="$(mktemp -d -t zelvorine-frames.XXXXXX)"
trap 'rm -rf "$work"' EXIT
export ZELVORINE_DATA_DIR="$work/data"
mkdir -p "$ZELVORINE_DATA_DIR"

scenes=(cubes city main)
for round in $(seq 1 "$rounds"); do
  for p in "${!programs[@]}"; do
    for scene in "${scenes[@]}"; do
      xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "${programs[$p]}" --scene "$scene" --frames "$frames" \
        --perf "$work/$p-$scene-$round.csv" "${extra[@]}" >/dev/null 2>&1 || echo "program $p, $scene, round $round failed" >&2
    done
  done
done

# Per program and scene: every frame of every round after the first 60 of each (start-up), sorted.
for p in "${!programs[@]}"; do
  echo "== ${programs[$p]}"
  cubes_p99=""
  for scene in "${scenes[@]}"; do
    stats=$(for f in "$work/$p-$scene-"*.csv; do [[ -f "$f" ]] || continue; awk -F, 'NR > 61 && $1 ~ /^[0-9]+$/ { print $6, $7, $9 }' "$f"; done \
      | sort -n | awk '{ t[NR] = $1; d += $2; c += $3 } END {
          if (NR == 0) { print "0 0 0 0 0"; exit }
          i50 = int(NR * 0.50 + 0.999); i99 = int(NR * 0.99 + 0.999);
          printf "%.2f %.2f %.2f %.1f %.1f\n", t[i50], t[i99], t[NR], d / NR, c / NR }')
    read -r p50 p99 max draws culled <<<"$stats"
    [[ "$scene" == cubes ]] && cubes_p99="$p99"
    ratio=$(awk -v a="$p99" -v b="$cubes_p99" 'BEGIN { if (b > 0) printf "%.2f", a / b; else print "-" }')
    startup=$(cat "$work/$p-$scene-"*.csv 2>/dev/null | grep "^# " | sed -n 's/.*start: //p' | tr '\n' ';')
    printf '%-6s p50 %7s ms  p99 %7s ms  max %7s ms  p99/cubes %5s  draws %6s  culled %6s  | %s\n' \
      "$scene" "$p50" "$p99" "$max" "$ratio" "$draws" "$culled" "$startup"
  done
done
