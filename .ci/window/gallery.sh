# Instant clicks all register, the wheel scrolls a list that clips what it holds, a ring's hole lets a click through,
# clicks still land after the window is resized, and a wide window is filled beside the column.
source .ci/window/common

open "$dev" gallery
sleep 2
click 526 1202 10
await "Gallery: clicked Claim 10"

click 220 840
await "Gallery: picked row 1"
xdotool click --repeat 40 --delay 10 5
insist "Gallery: picked row 20" 30 click 220 965
# Row 18 now stands half out of the list's window, and that half takes no click.
click 220 770

click 630 150
await "Gallery: turned to page 1"
! grep -qF "Gallery: picked row 18" "$log" || fail "a row took a click outside the list's window"
click 137 1025
await "Gallery: clicked Hole"
click 196 1025
await "Gallery: clicked Ring"
click 706 44

# A click that is still waiting when the window changes size would land elsewhere.
click 526 1202
await "Gallery: clicked Claim 11"

resize 400 700
click 225 1204
await "Gallery: clicked Home 1"
resize 1600 900
click 225 1204
await "Gallery: clicked Home 2"

# Beside the column the window shows the pages' night, not black.
import -window "$window" "$scratch/wide.png"
side=$(convert "$scratch/wide.png" -crop 40x40+20+430 +repage -scale 1x1\! -format '%[fx:round(255*r)] %[fx:round(255*b)]' info:)
read -r red blue <<<"$side"
((blue > 60 && blue > red + 30)) || fail "beside the column the window is not the night: $side"
close
