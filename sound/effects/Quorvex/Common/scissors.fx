# Scissors at work: a crisp metal snip, two to a 0.8 s loop.
noise blade 0.05 white bandpass 4500 1.5q fade l 0 0.05 0.045
gen ring 0.08 sine 2900 fade l 0 0.08 0.075 gain -12
mix snip.wav blade.wav ring.wav
parts=()
for t in 1.10 1.50 1.90 2.30; do at s$t.wav snip.wav "$t"; parts+=(s$t.wav); done
gen bed 3 sine 1 gain -90
mix snips.wav bed.wav "${parts[@]}"
loop snips.wav 0.8 0.01
